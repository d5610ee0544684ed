/*
 * Builds the daily reward popup and the daily gift popup from the lists in Offers, and hands each
 * popup the controls it drives. DailyReward() stacks HourlyItem over one TrackItem per reward;
 * DailyGift() makes one GiftCard per gift and lays them out in a grid. Pictures and amounts are
 * mostly created empty here, and the item objects carry references to them. RewardSlot is the
 * shared picture-and-amount piece, which the prize screens use as well.
 */
using UI;
using Ulvenor.DailyReward;
using RewardItemDbModel = Morvane.Utils.RewardItemDbModel;

namespace Quayside.Content;

/// <summary>The daily reward track and the seven-day gift.</summary>
static class DailyScreens
{
    /// <summary>
    /// ClaimFromRight is the distance from the row's right edge to the button's centre, so the
    /// button spans 465 to 735 of 760 and AmountRight comes to 457. The rows pass the same distance
    /// to At as a literal -160, so the two have to change together.
    /// </summary>
    const float RowWidth = 760, RowHeight = 158, ClaimWidth = 270, ClaimHeight = 116, ClaimFromRight = 160;

    /// <summary>Where a track item's amount ends, short of its button.</summary>
    const float AmountRight = RowWidth - ClaimFromRight - ClaimWidth / 2 - 8;

    public static DailyRewardPopup DailyReward()
    {
        // Only the index is passed on; TrackItem reads the reward from the same list again by
        // step, so step must stay an index into RewardItems.
        DailyRewardPopup.DailyRwComponent[] track = [.. Offers.DailyReward.RewardItems.Select((_, step) => TrackItem(step))];
        return Popup("Daily Rewards",
            HourlyItem().As(out var hourly),
            Column(6, [Brown("New rewards every day", 42), .. track.Select(step => step.item)]),
            MetaDebugScreens.Strip(DebugSlab("Advance").As(out var advance), DebugSlab("Reset").As(out var reset)).As(out var debug))
        .For(new DailyRewardPopup
        {
            dailyRewardData = Offers.DailyReward,
            dailyRwComponents = track,
            freeRwComponent = hourly,
            debugPanel = debug.Owner,
            increaseProgressButton = advance,
            resetProgressButton = reset,
        });
    }

    public static DailyGiftPopup DailyGift()
    {
        // A card gets as many slots as its gift has rewards, and that count alone decides whether
        // it becomes the wide, grand card.
        List<DailyGiftItemUICtrl> cards = [.. Offers.DailyGift.listDailyGift.Select(gift => GiftCard(gift.listRwItem.Count))];
        return Popup("Daily Gift",
            Caption("Come back each day for a bigger gift", lines: 1, size: 44),
            Layout.Grid(3, new(14), [.. cards]))
        .For(new DailyGiftPopup { listDailyGiftUI = cards });
    }

    /// <summary>An item's picture over its amount.</summary>
    public static RewardItemUICtrl RewardSlot(float size, Label amount) => new()
    {
        Owner = Box(size * 1.2f, size * 1.4f,
            Icon(null, size).At(0, size * 0.18f).As(out var icon),
            amount.Fitted(size * 1.3f).At(0, -size * 0.5f)),
        imgIcon = icon,
        txtValue = amount,
    };

    static DailyFreeRwItem HourlyItem()
    {
        // The clock and the word are handed out separately, as cooldownIcon and stateText, so the
        // button can change its face without being rebuilt.
        var claim = Slab(Tone.Green, ClaimWidth, ClaimHeight,
            Row(8, Icon(Art.Clock, 56).As(out var clock), Outlined("Claim", 50, Tone.Green.Edge).Hugging().As(out var state))).Indexed();
        return new()
        {
            Owner = Panel(Art.CardBlue, RowWidth, 190,
                Icon(null, 130).At(Pin.Left, 104, 6).As(out var icon),
                Outlined("Every hour", 42).Fitted(250, TextAlign.Left).At(-62, 38),
                Outlined("", 62).Tinted(Ink.Gold).Fitted(250, TextAlign.Left).At(-62, -22).As(out var amount),
                claim.At(Pin.Right, -160, 2)).Rect,
            rewardIcon = icon,
            quantity = amount,
            claimBtn = claim,
            cooldownIcon = clock.Owner,
            stateText = state,
        };
    }

    /// <summary>
    /// Claim button, lock and tick all stand on the same spot at the row's right. The item gets a
    /// reference to each, while the done backing goes to the DailyRwComponent beside it. Steps
    /// count from 0 and are shown from 1.
    /// </summary>
    static DailyRewardPopup.DailyRwComponent TrackItem(int step)
    {
        var claim = Slab(Tone.Green, ClaimWidth, ClaimHeight,
            Row(10, Icon(Art.Video, 60).As(out var video), Outlined("Claim", 50, Tone.Green.Edge))).At(Pin.Right, -160, 4).Indexed();
        var item = new DailyRwItem
        {
            Owner = Panel(Art.Card, RowWidth, RowHeight,
                new Image(Art.CardClaimed).Stretched().As(out var done),
                Icon(Art.RoundGold, 76).With(Outlined($"{step + 1}", 44, Tone.Gold.Edge).At(0, 3)).At(Pin.Left, 66, 4),
                TrackPicture(Offers.DailyReward.RewardItems[step], out var icon, out float amountLeft),
                Brown("", 58).Fitted(AmountRight - amountLeft, TextAlign.Left).At(Pin.Left, (amountLeft + AmountRight) / 2, 4).As(out var amount),
                claim,
                Slab(Tone.Grey, ClaimWidth, ClaimHeight, Icon(Art.Lock, 72)).At(Pin.Right, -160, 4).As(out var locked),
                Icon(Art.Check, 110).At(Pin.Right, -160, 6).As(out var tick)).Rect,
            rewardIcon = icon,
            quantity = amount,
            claimBtn = claim,
            adsIcon = video.Owner,
            lockIcon = locked.Owner,
            claimedIcon = tick.Owner,
        };
        // The lock plate is made with Slab like the claim button, so it must be told not to take
        // presses.
        locked.Interactable = false;
        // The claim button shows only while it can be pressed, which keeps it from standing under
        // the lock or the tick that shares its place.
        item.Having(new ShownWhile(() => claim.button.Interactable, claim));
        return new(item, done.Owner);
    }

    /// <summary>
    /// A reward's picture at the row's left, and where its amount can start. A bundle shows each of its items side by side,
    /// each large enough to tell; its own picture, which the claim's coins fly from, stays unseen in their middle.
    /// </summary>
    static ISceneItem TrackPicture(DailyRewardItem reward, out Image icon, out float amountLeft)
    {
        const float Left = 138, Size = 116, BundleLeft = 116, BundleRoom = 256, Gap = 2;
        // Expanded() yields the single items a reward stands for, and their count chooses between
        // the plain picture and the side-by-side row.
        var items = new RewardItemDbModel(reward.type, reward.value).Expanded();
        if (items.Count == 1)
        {
            // One item: the picture covers 138 to 254, centred on 196, and the amount may start at
            // 270, which leaves it 457 - 270 = 187.
            amountLeft = Left + Size + 16;
            return (icon = Icon(null, Size)).At(Pin.Left, Left + Size / 2, 6);
        }

        // The items share the room left after the gaps, but none grows past Size: three get (256 -
        // 4) / 3 = 84 each, while two would get 127 and are held to 116.
        float size = MathF.Min(Size, (BundleRoom - Gap * (items.Count - 1)) / items.Count);
        // The amount starts at 116 + 256 + 8 = 380 however many items there are, which leaves it
        // 77 up to AmountRight.
        amountLeft = BundleLeft + BundleRoom + 8;
        return Box(BundleRoom, Size,
            Row(Gap, [.. items.Select(item => Icon(Locator.Data.Tuning.Items[item.type].Icon, size))]),
            (icon = Icon(null, Size).Tinted(Color.Clear))).At(Pin.Left, BundleLeft + BundleRoom / 2, 6);
    }

    /// <summary>
    /// A card with several rewards is the last one, and as wide as three. Its claim prompt stands on the card's lip, under the
    /// amounts, and the rewards stand on top of it with room for its pulse.
    /// </summary>
    static DailyGiftItemUICtrl GiftCard(int rewards)
    {
        // The prompt is placed by its centre, so 16 + 64 / 2 = 48 puts its lower edge 16 above the
        // card's.
        const float PromptHeight = 64, PromptOverLip = 16 + PromptHeight / 2;
        bool isGrand = rewards > 1;
        // The offsets are for the slots' centres. A slot of 110 is 154 high, so at 170 its lower
        // edge is at 93, above the prompt's top at 80; a slot of 120 at 176 ends at 92. Change
        // size and offset together.
        float slotSize = isGrand ? 120 : 110, slotsOverLip = isGrand ? 176 : 170;
        List<RewardItemUICtrl> slots = [.. Enumerable.Range(0, rewards).Select(_ => RewardSlot(slotSize, Outlined("", 50, Tone.Gold.Edge)))];
        // Plain cards are 244 wide, so that three and two gaps of 14 make 760, the RowWidth of the
        // grand card. The order of the parts matters: the active frame lies behind the slots, and
        // the claimed veil and its tick cover them.
        var button = Pressable(Panel(isGrand ? Art.CardPurple : Art.Card, isGrand ? RowWidth : 244, isGrand ? 340 : 320,
            new Image(Art.CardActive).Stretched().With(Icon(Art.Rays, 250).Tinted(Color.White).Spinning().At(0, 10)).As(out var active),
            Pill(Outlined("Day", 38).As(out var day), 170, 56).At(Pin.Top, 0, -42),
            Row(16, [.. slots]).At(Pin.Bottom, 0, slotsOverLip),
            Sheet(new Image(Art.CardClaimed).Tinted(Color.White.Faded(0.55f)).Stretched(), Icon(Art.Check, 150).At(0, -10))
                .As(out var claimed),
            Panel(Tone.Green.Slab, 180, PromptHeight, Outlined("Claim", 40, Tone.Green.Edge).At(0, 5)).Pulsing(0.05f, 0.9f)
                .At(Pin.Bottom, 0, PromptOverLip)
                .As(out var prompt)));

        var card = new DailyGiftItemUICtrl
        {
            Owner = button.Owner,
            txtDay = day,
            listRwItemUI = slots,
            frameActive = active.Owner,
            frameClaimed = claimed,
        };
        // The button is the whole card, so a press anywhere on it calls ClaimReward, not just one
        // on the prompt.
        button.Clicked += card.ClaimReward;
        // The prompt follows the active frame, so switching frameActive is enough to show or hide
        // both.
        return card.Having(new ShownWhile(() => active.Owner.Active, prompt));
    }
}
