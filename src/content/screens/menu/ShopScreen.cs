/*
 * Builds the shop as a scrolling column of shelves under a fixed awning and fills in the
 * ShopCanvas that runs it. Shop() first makes the packs: Bundle and GoldPack look up an item's row
 * in Offers.Shop, draw its card, and pass card and buy button to Pack. The same pack objects then
 * go into the shelves and, as offers, bundles, gold, into the canvas. Visibility and the gold
 * counter are not pushed from here: small widgets watch them while the screen is up.
 */
using Morvane.Utils;
using UI;

namespace Quayside.Content;

static class ShopScreen
{
    const float AwningHeight = 240, CardWidth = 1000, FirstShelfGap = 16;

    static readonly Sprite[] BundlePictures = [Art.Bundle1, Art.Bundle2, Art.Bundle3, Art.Bundle4, Art.Bundle5];
    static readonly Sprite[] GoldPictures = [Art.Gold1, Art.Gold2, Art.Gold3, Art.Gold4, Art.Gold5, Art.Gold6];

    public static ShopCanvas Shop()
    {
        // The heading's ShownWhile below reads offers[0] and offers[1] by index, so an offer added
        // here must be added to that condition too.
        UIPack[] offers =
        [
            Bundle(IAP_ITEM.STARTER_PACK, Art.PackStarter, Art.CardPurple).With(Sticker("ONE TIME")),
            Bundle(IAP_ITEM.LIMITED_PACK, Art.PackLimited, Art.CardPurple).With(Sticker("ONE TIME")),
        ];
        // The picture's index is added to the first item, so the enum values from BIG_BUNDLE on
        // must be consecutive and in picture order: Art.Bundle3 has i = 2 and becomes BIG_BUNDLE +
        // 2. The gold packs below count on from GOLD_PACK1 in the same way.
        UIPack[] bundles = [.. BundlePictures.Select((picture, i) => Bundle(IAP_ITEM.BIG_BUNDLE + i, picture, Art.CardBlue))];
        UIPack[] gold = [.. GoldPictures.Select((picture, i) => GoldPack(IAP_ITEM.GOLD_PACK1 + i, picture))];
        bundles[^1].With(Sticker("BIGGEST"));

        // Held in a variable so that the ShownWhile below can take the heading away once neither
        // offer card is active.
        var offersHeading = Heading("Special Offers", Art.RibbonPurple, Tone.Purple);
        // The top padding, 240 + 16 = 256, starts the first shelf clear of the awning, and the
        // bottom padding lets the last one scroll clear of the tab bar.
        var shelves = new Layout(1, new(26)) { Padding = new(0, AwningHeight + FirstShelfGap, 0, MenuScreens.TabBarHeight + 70) }
            .With(offersHeading).With(offers)
            .With(Heading("Bundles", Art.RibbonBlue, Tone.Blue)).With(bundles)
            .With(Heading("Gold", Art.Ribbon, Tone.Red), Layout.Grid(3, new(20), gold))
            .Having(new ShownWhile(() => offers[0].Owner.Active || offers[1].Owner.Active, offersHeading));

        return FullScreen(UiLayer.Menus,
            Wallpaper(),
            // The cards scroll on under the awning, and show between its scallops.
            new ScrollView(shelves).Stretched(),
            new Image(Art.ShopAwning) { Mode = ImageMode.Tiled, PixelScale = AwningHeight / Art.ShopAwning.Height, CatchesPointer = true }
                .Band(Pin.Top, AwningHeight).ToWindowSides(),
            Panel(Art.Plaque, 380, 132, Outlined("Shop", 74, Tone.Gold.Edge).At(0, 10)).At(Pin.Top, -128, -80),
            CloseButton().At(Pin.TopLeft, 80, -74).As(out var close),
            OwnCounter(close))
        .For(new ShopCanvas { iapData = Offers.Shop, packs = [.. offers, .. bundles, .. gold], closeButton = close });
    }

    /// <summary>Over a level the shop covers the HUD's counter, so one of its own comes and goes with its close button.</summary>
    static UiRect OwnCounter(Button close)
    {
        var pill = GoldPill(out var amount, out _).InGoldCorner().Having(new OwnedGold(amount));
        // The watcher sits on the enclosing sheet, not on the pill it switches, so hiding the pill
        // does not take the watcher with it.
        return Sheet(pill).Having(new ShownWhile(() => close.Owner.Active, pill));
    }

    static Image Heading(string text, Sprite cloth, Tone tone) => Ribbon(Outlined(text, 64, tone.Edge), 760, cloth);

    static Image Sticker(string text) =>
        Panel(Art.Badge, 230, 68, Outlined(text, 38, Tone.Red.Edge).Fitted(190).At(0, 3)).At(Pin.TopLeft, 104, -20).Turned(8);

    static UIPack Bundle(IAP_ITEM item, Sprite picture, Sprite card)
    {
        var row = Offers.Shop.PurchaseProducts[item];
        var buy = TextSlab("0", Tone.Green, 290, 124);
        // The inner panel holds four rewards: 4 * 148 plus three gaps of 4 is 604 of its 640. A
        // fifth would need 756.
        var owner = Panel(card, CardWidth, 390,
            Icon(Art.Glow, 380).Tinted(Ink.Sunlight).At(Pin.Left, 170, 10),
            Icon(picture, 290).At(Pin.Left, 170, 10),
            Panel(Art.Card, 640, 206, Row(4, [.. row.rewards.Select(Reward)]).At(0, 6)).At(Pin.TopRight, -346, -124),
            Outlined(row.Name, 54).Fitted(320, TextAlign.Left).At(Pin.BottomLeft, 502, 90),
            buy.At(Pin.BottomRight, -170, 84));
        return Pack(owner, item, buy);

        static UiRect Reward(GameData.ItemData reward) => Box(148, 170,
            Icon(Locator.Data.Tuning.Items[reward.Item].Icon, 112).At(0, 26),
            Brown(ZelUtils.FormatRwItemValue(reward.Quantity), 46).Fitted(144).At(0, -56));
    }

    static UIPack GoldPack(IAP_ITEM item, Sprite picture)
    {
        var row = Offers.Shop.PurchaseProducts[item];
        var buy = TextSlab("0", Tone.Green, 272, 116);
        // Three of these cards and two grid gaps, 3 * 320 + 2 * 20, make 1000, which is CardWidth,
        // so the gold shelf lines up with the bundles. The amount is taken from rewards[0], so the
        // row needs at least one reward.
        var owner = Panel(Art.Card, 320, 510,
            Sunburst(300, Ink.Amber).At(0, 76),
            Brown(row.Name, 40).Fitted(280).At(Pin.Top, 0, -46),
            Icon(picture, 220).At(0, 76),
            Outlined($"{row.rewards[0].Quantity}", 66, Tone.Gold.Edge).At(0, -68),
            buy.At(Pin.Bottom, 0, 84));
        return Pack(owner, item, buy);
    }

    /// <summary>
    /// Owner is the card's own scene object, so a pack's Owner.Active tells whether its card is on
    /// the shelf.
    /// </summary>
    static UIPack Pack(Image card, IAP_ITEM item, Button buy) =>
        new() { Owner = card.Owner, item = item, buyButton = buy, costTxt = buy.Words() };

    sealed class OwnedGold(Label amount) : Widget
    {
        /// <summary>
        /// Null until the first step, so that even a balance of 0 counts as a change and gets
        /// written.
        /// </summary>
        int? shown;

        protected override void OnLateStep()
        {
            // The balance is read at every late step, but the text is rebuilt only when the number
            // differs.
            int gold = Locator.Data.PlayerSave.GetItemData(ITEM.GOLD).Quantity;
            if (gold != shown) (shown, amount.Text) = (gold, $"{gold}");
        }
    }
}
