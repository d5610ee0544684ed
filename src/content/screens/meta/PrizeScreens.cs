/*
 * Builds three popups: the lucky wheel, the piggy bank and the offer to remove ads. Each method
 * draws its parts, catches the ones that change through out variables, and passes them to the
 * popup object that drives them. Wheel() takes its number of segments from Offers.Wheel and gives
 * it to the WheelFlapper too, so that drawing and pointer agree. Wheel() and RemoveAds() both
 * borrow DailyScreens.RewardSlot for their rewards.
 */
using Morvane.Utils;
using UI;

namespace Quayside.Content;

/// <summary>The wheel, the piggy bank and the offer to remove ads.</summary>
static class PrizeScreens
{
    public static SpinWheelPopup Wheel()
    {
        // Disc, rim and hub share the centre HubHeight, and the pointer is placed from it, so the
        // wheel moves as one when it changes.
        const float Radius = 240, HubHeight = 70;
        int count = Offers.Wheel.SpinFreeItems.Count;
        // Segments run clockwise from the top. With eight items, number 2 gets -360 * 2 / 8 = -90
        // degrees, a quarter turn to the right. The float literal keeps the division from dropping
        // fractions.
        List<UI.RewardItemUICtrl> segments = [.. Enumerable.Range(0, count).Select(i => Segment(-360f * i / count))];
        var spin = Slab(Tone.Green, 560, 180, Row(18,
            Icon(Art.Video, 92).As(out var video),
            Icon(Art.Lock, 92).As(out var padlock),
            Outlined("", 74, Tone.Green.Edge).Hugging(400).As(out var state))).Indexed();

        // The segments are children of the disc and turn with it. Rim, hub and pointer are its
        // siblings, drawn over it, and so stay still while disc.Owner, the popup's wheel, turns.
        return BarePopup(Box(940, 1440,
            Sunburst(1500, Ink.Sky.Faded(0.5f)).At(0, HubHeight),
            new Image(Art.WheelDisc).With([.. segments]).At(0, HubHeight).As(out var disc),
            new Image(Art.WheelRim) { CatchesPointer = true }.At(0, HubHeight),
            new Image(Art.WheelHub).At(0, HubHeight),
            new Image(Art.WheelPointer).Pivoted(new(0.5f, 0.65f)).At(0, HubHeight + 436).Having(new WheelFlapper(disc.Owner, count)),
            Twinkle(130).At(-410, 470), Twinkle(90, 0.4f).At(430, 420), Twinkle(110, 0.7f).At(440, -290), Twinkle(80, 0.2f).At(-430, -300),
            Plaque(Title("Lucky Wheel")).At(Pin.Top, 0, -40),
            spin.At(Pin.Bottom, 0, 210),
            Pill(Outlined("Next free spin in", 42).As(out var countdown), 680, 80).At(Pin.Bottom, 0, 66).As(out var wait),
            DebugSlab("Reset", 180).At(Pin.BottomLeft, 70, 210).As(out var reset)),
            Wallpaper())
        .For(new SpinWheelPopup
        {
            listRwItems = segments,
            spinStateText = state,
            spinButton = spin,
            spinAdsIcon = video.Owner,
            spinLockIcon = padlock.Owner,
            freeSpinContainer = wait.Owner,
            freeSpinCountDownText = countdown,
            wheel = disc.Owner,
            wheelData = Offers.Wheel,
            resetButton = reset,
        });

        static UI.RewardItemUICtrl Segment(float angle)
        {
            // Turns a vector that points straight up by the segment's angle: 0 degrees gives (0,
            // 240), -90 gives (240, 0). The slot is then turned by the same angle, so its top
            // faces the rim.
            var place = Vector3.Transform(Vector3.UnitY * Radius, Angles.Euler(0, 0, angle));
            return DailyScreens.RewardSlot(116, Outlined("", 48)).At(place.X, place.Y).Turned(angle);
        }
    }

    public static PiggyBankPopup PiggyBank()
    {
        var claim = TextSlab("0", Tone.Green, 440, 170);
        // The lock is a sibling of the claim button in their box, so it can be switched through
        // lockClaimIcon without touching the button, while GreyWhileLocked sees to the button's
        // colour.
        return Popup("Piggy Bank",
            Showcase(Picture(Art.PiggyBank, 380)),
            GoldAmount(Outlined("0", 92, Tone.Gold.Edge).As(out var value)),
            ProgressBar(700, 84, Art.BarFillGold).With(Outlined("", 48).Fitted(600).As(out var progress)).As(out var bar),
            Caption("Every win puts gold in the bank. Break it when it is full!"),
            Box(440, 170, claim.Having(new GreyWhileLocked(claim)), Icon(Art.Lock, 96).OnCorner().As(out var locked)),
            MetaDebugScreens.Strip(DebugSlab("Add a win").As(out var add), DebugSlab("Reset").As(out var reset)).As(out var debug))
        .For(new PiggyBankPopup
        {
            btnClaim = claim,
            piggyData = Offers.PiggyBank,
            txtValue = value,
            sliderProgress = bar,
            txtProgress = progress,
            txtPrice = claim.Words(),
            lockClaimIcon = locked.Owner,
            debugPanel = debug.Owner,
            increaseProgressButton = add,
            resetProgressButton = reset,
        });
    }

    public static RemoveAdsPopup RemoveAds() =>
        Popup("No Ads",
            Showcase(Picture(Art.NoAds, 320)),
            Caption("No banner and no ad breaks, for good. Videos for rewards stay your choice.", lines: 3, size: 46),
            Row(14, [.. RemoveAdsPopup._listRwItem.Select(Bonus)]),
            TextButton("4.99 $", Tone.Green, width: 440, height: 170).As(out var buy))
        .For(new RemoveAdsPopup { removeAdsBtn = buy });

    static Image Bonus(RewardItemDbModel reward)
    {
        var slot = DailyScreens.RewardSlot(112, Brown("", 46));
        // Filled here because RemoveAdsPopup is handed only its buy button, and so has no
        // reference to the slots.
        slot.SetData(reward);
        return Panel(Art.Card, 176, 216, slot.At(0, 6));
    }

    /// <summary>A toolkit button has no state of its own, so its colour follows whether it can be pressed.</summary>
    sealed class GreyWhileLocked(Button button) : GreyWhenDisabled
    {
        /// <summary>
        /// Starts as true to match the colour the button is built with, so the first step acts only
        /// if the button is already locked.
        /// </summary>
        bool wasOpen = true;

        protected override void OnLateStep()
        {
            // The state is set only when Interactable has changed since the last step, not at each
            // one.
            if (wasOpen == button.Interactable) return;

            wasOpen = button.Interactable;
            SetState(wasOpen ? UIButton.STATE.OPENING : UIButton.STATE.DISABLE);
        }
    }
}
