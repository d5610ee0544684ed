/*
 * Builds the level's overlay and the popup that sells boosters. Hud makes one button per booster
 * through Booster and passes them to the GameplayCanvas with the labels and the blocker. VipHint
 * brings its own condition and needs nothing from the canvas. BuyBooster is a separate screen,
 * whose picture and texts start empty.
 */
using _Game.Managers;
using UI;

namespace Quayside.Content;

/// <summary>What lies over a running level.</summary>
static partial class HudScreens
{
    /// <summary>
    /// Measured down from the top edge; the level pill uses it as it is, and the settings button
    /// sits 8 lower.
    /// </summary>
    const float TopRow = -66;
    const float BoosterWidth = 184, BoosterHeight = 176;

    public static GameplayCanvas Hud()
    {
        // Made before the layout because the same array goes both into the row and to the canvas.
        UIBoosterButton[] boosters = [Booster(ITEM.REFRESH_BOOSTER), Booster(ITEM.CLEAR_BOOSTER), Booster(ITEM.SORT_BOOSTER)];

        return FullScreen(UiLayer.Menus,
            Sheet().As(out var emoji),
            IconButton(Art.Gear, Tone.Blue, size: 104).At(Pin.TopLeft, 76, TopRow - 8).As(out var settings),
            Pill(Outlined("LEVEL 1", 58).As(out var level), 296).At(Pin.Top, 0, TopRow),
            GoldPill(out var gold, out _, PlusButton().As(out var shop)).InGoldCorner(),
            Row(52, boosters).At(Pin.Bottom, 0, 104),
            VipHint(),
            Blocker().Hidden().As(out var blocker))
        .For(new GameplayCanvas
        {
            settingBtn = settings,
            boosterBtns = boosters,
            levelTxt = level,
            goldTxt = gold,
            shopBtn = shop,
            blockRaycastCanvas = blocker.Owner,
            emojiHolder = emoji,
        });
    }

    /// <summary>
    /// The ids PayGold and WatchVideo tell the two buttons apart, and they are passed on in the
    /// order gold, video.
    /// </summary>
    public static BuyBoosterPopup BuyBooster() =>
        Popup(Title("Booster").As(out var title),
            Showcase(Icon(null, 320).As(out var icon)),
            Caption("").As(out var description),
            Row(
                PriceButton(BuyBoosterPopup.PayGold, out var cost).As(out var gold),
                VideoButton(BuyBoosterPopup.WatchVideo).As(out var video)))
        .For(new BuyBoosterPopup { titleTxt = title, icon = icon, description = description, costTxt = cost, funcBtns = [gold, video] });

    /// <summary>
    /// Reads the item's icon from the tuning data at once, so that data must be loaded, with an
    /// entry for the item, before the HUD is built.
    /// </summary>
    static UIBoosterButton Booster(ITEM item)
    {
        // The grey lock panel has the size of the slab and covers it whole. Neither it nor the
        // stock sheet is hidden here, so which one shows is left to the UIBoosterButton that gets
        // both.
        var slab = Slab(Tone.Blue, BoosterWidth, BoosterHeight, Icon(Locator.Data.Tuning.Items[item].Icon, 128)).With(
            Panel(Tone.Grey.Slab, BoosterWidth, BoosterHeight,
                Icon(Art.Lock, 88).At(0, 34),
                Outlined("Lv.", 44, Tone.Grey.Edge).Fitted(150).At(0, -32).As(out var unlockLevel)).As(out var locked),
            Sheet(Badge(out var count), PlusBadge(76).OnCorner().As(out var plus)).As(out var stock));

        // The item's number is the button's index, so it depends on the values of ITEM and not on
        // the place in the row.
        return new()
        {
            Owner = slab.Owner,
            button = slab,
            indexID = (int)item,
            addingImage = plus,
            countTxt = count,
            quantityObj = stock,
            lockObj = locked.Owner,
            unlockTxt = unlockLevel,
        };
    }

    /// <summary>Takes the place of the booster buttons while the clear booster waits for a boat.</summary>
    static UiRect VipHint()
    {
        var hint = Panel(Art.Toast, 900, 224,
            Icon(Art.ItemClear, 150).Rocking(6, 1.2f).At(Pin.Left, 130, 6),
            Outlined("Tap any boat!", 68).Tinted(Ink.Gold).At(80, 42),
            Outlined("It goes straight to the VIP dock", 44).At(80, -28)).Springing().At(Pin.Bottom, 0, 110).Hidden();

        // The condition is attached to the sheet, not to the hint, which is itself hidden and
        // shown by it. The manager is looked up when the condition is asked, not when the HUD is
        // built.
        return Sheet(hint).Having(new ShownWhile(() => GameplayManager.Ins.IsClearArmed, hint));
    }
}
