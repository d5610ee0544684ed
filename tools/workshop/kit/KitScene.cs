/*
 * Shows the popup kit on a single page where buttons try out its popups, tooltips, button feedback
 * and item drops. Launch registers the scene and loads it, and Build supplies the data and
 * managers the kit needs next to the page itself. The page's handlers reach the popup and drop
 * managers through their Instance properties at the moment of the click. KitTemplates supplies
 * those managers, and its sample popup borrows StyleButtons from here to offer the closing styles.
 */
using Morvane.Utils;
using UI.BuildSkin;
using static Quayside.Content.Theme;

namespace Quayside.Workshop.Kit;

/// <summary>Every piece of the popup kit on one page, wired to buttons.</summary>
public static class KitScene
{
    const float SectionWidth = 980, SlabWidth = 280, SlabHeight = 112;

    /// <summary>
    /// Looked up on every use, not stored, so the page can be built before the managers are in
    /// place. They must exist by the time a button is clicked.
    /// </summary>
    static PopupManager Popups => PopupManager.Instance!;
    static DropItemController Drops => DropItemController.Instance!;

    public static void Launch()
    {
        Scenes.Register(new Scene("Kit", Build));
        Scenes.Load(0);
    }

    /// <summary>The six ways in or out, as two rows of buttons.</summary>
    internal static Layout StyleButtons(Tone tone, float width, PopupAction scale, Action<PopupAction> choose)
    {
        // Both families list their slides in the same order, after the scaling style.
        return Layout.Grid(3, new(16, 8),
            Style("Scale", scale), Style("Up", scale + 1, heading: 90), Style("At once", PopupAction.None),
            Style("Left", scale + 3, heading: 180), Style("Down", scale + 2, heading: 270), Style("Right", scale + 4, heading: 0));

        // The heading turns an arrow that points right: 90 is up, 180 left and 270 down. Null
        // means no arrow, because 0 is a real heading, used by Right. The click passes the action
        // to choose, so the same grid serves for opening and for closing.
        Button Style(string name, PopupAction action, float? heading = null)
        {
            var words = Row(10, heading is { } degrees ? [Icon(Art.ArrowRight, 56).Turned(degrees)] : []);
            return Slab(tone, width, SlabHeight, words.With(Outlined(name, 47, tone.Edge))).Doing(() => choose(action));
        }
    }

    /// <summary>
    /// The same tuning goes into the scene's data and the reward looks, so both work from one set
    /// of values.
    /// </summary>
    static ISceneItem[] Build()
    {
        var tuning = Tuning.Gameplay();
        return
        [
            BootScene.Data(tuning, Tuning.Game()),
            new TimerManager(),
            BootScene.Sound(),
            new GameManager { configModel = Catalogue.RewardLooks(tuning) },
            Page(),
            KitTemplates.Popups(),
            KitTemplates.Drops(),
        ];
    }

    /// <summary>
    /// The handler of the "No bag" slab reads noBag when clicked, so the icons head for wherever
    /// that slab then is.
    /// </summary>
    static UiRect Page() => Sheet(
        Seaside(),
        Ribbon(Outlined("Popup Kit", 84, Tone.Red.Edge), 760).At(Pin.Top, 0, -112),
        Column(66,
            Section("Open a popup", StyleButtons(Tone.Gold, SlabWidth, PopupAction.OpenScale, OpenSample)),
            Section("Reward tooltip", Row(70,
                Gift(Art.Bundle2, AnchorPos.Right, new(ITEM.GOLD, 250), new(ITEM.HEART, 1)),
                Gift(Art.DailyGift, AnchorPos.Top, new(ITEM.GOLD, 1000), new(ITEM.SORT_BOOSTER, 3), new(ITEM.CLEAR_BOOSTER, 2)),
                Gift(Art.Bundle4, AnchorPos.Left, new(ITEM.REFRESH_BOOSTER, 5), new(ITEM.SLOT, 1)))),
            Section("Button feedback", Row(16,
                Feedback("Click", (button, control) => button.Clicked += control.PointerClick),
                Feedback("Press", (button, control) => button.Pressed += control.PointerDown, springsBack: true),
                Feedback("Hold", (button, control) => button.Pressed += control.PointerHold, springsBack: true))),
            Section("Bag drop", Row(16,
                TextSlab("Gold", Tone.Blue, SlabWidth, SlabHeight, Art.Coin).Doing(() => Drops.DropGold()),
                TextSlab("Hearts", Tone.Blue, SlabWidth, SlabHeight, Art.ItemHeart).Doing(() => Drops.DropHeart(5)),
                TextSlab("No bag", Tone.Blue, SlabWidth, SlabHeight, Art.Star).As(out var noBag)
                    .Doing(() => Drops.DropItemToDst(Art.Star, noBag.Rect.Position, SFX_TYPE.COIN, 3)))),
            TextSlab("Unlock a skin", Tone.Green, 560, 140, Art.Lock).Doing(OfferSkin)).Pivoted(Pin.Top).At(Pin.Top, 0, -272));

    /// <summary>
    /// MinSize keeps the sections equally wide, however narrow their contents. The backing and the
    /// title are extras around the contents, and the larger top padding leaves room for the title.
    /// </summary>
    static Layout Section(string name, ISceneItem contents) =>
        new Layout(1, Vector2.Zero) { Padding = new(40, 66, 40, 44), MinSize = new(SectionWidth, 0) }.With(
            Backing(Art.Card),
            contents,
            Rounded(Ink.Navy, 440, 72, 36).With(Outlined(name, 44).At(0, 1)).At(Pin.Top).Floating());

    /// <summary>
    /// The tooltip opens from the edge of the gift that faces it, and a side other than Left or
    /// Right counts as Top. The bounds are read in the click handler, because the layout has not
    /// placed the gift while this method runs.
    /// </summary>
    static Button Gift(Sprite picture, AnchorPos side, params List<RewardItemDbModel> rewards)
    {
        var gift = Pressable(Icon(picture, 210));
        var edge = side switch { AnchorPos.Left => Pin.Left, AnchorPos.Right => Pin.Right, _ => Pin.Top };
        return gift.Doing(() => Popups.OpenPopupRewardInfo(rewards, new(gift.Rect.ScreenBounds.At(edge), 0), side));
    }

    /// <summary>A slab without the theme's own sinking, so that only the kit's feedback shows.</summary>
    static Button Feedback(string name, Action<Button, ButtonControl> wire, bool springsBack = false)
    {
        // Button and ButtonControl share the slab's owner: the first raises the events and the
        // second answers them. Wire connects the one event under test. Press and Hold also need
        // Released to call PointerUp, which ends what PointerDown or PointerHold began.
        var slab = Panel(Tone.Purple.Slab, SlabWidth, SlabHeight, Outlined(name, 47, Tone.Purple.Edge).At(0, 7));
        var (button, control) = (new Button { Owner = slab.Owner }, new ButtonControl { Owner = slab.Owner });
        wire(button, control);
        if (springsBack) button.Released += control.PointerUp;
        return button;
    }

    /// <summary>
    /// Does nothing if the manager gives no popup.
    /// </summary>
    static void OpenSample(PopupAction style) => Popups.CreateInstance<PopupController>()?.Open(style);

    static void OfferSkin()
    {
        if (Popups.CreateInstance<PopupUnlockSkinBuyGoldCtrl>() is not { } popup) return;

        var skin = new SkinItemCfModel
        {
            level = 2,
            name = "Golden Galleon",
            frame = Art.ItemFrame,
            icon = Art.ShipGalleon,
            unlockType = SkinUnlockType.Gold,
            unlockValue = 2500,
        };
        // Set before Open, so the popup is never on show without its unlock step. The drop is
        // handed to Close as a callback instead of being called here, which leaves its timing to
        // the popup.
        popup._unlockFunc = () =>
            popup.popupCtrl.Close(PopupAction.CloseScale, () => Drops.DropItemToBag(skin.icon, SFX_TYPE.ITEM_CLAIM, 1));
        popup.Open(skin);
    }
}
