/*
 * Builds the popup and drop managers together with the templates they make their objects from.
 * Popups lists three templates: a sample, a reward tooltip and a skin offer. Sample and UnlockSkin
 * build a window and let Framed wrap it in a controller with a dimmer and slide points, while
 * Tooltip sets up a plainer controller of its own. Throughout, As(out ...) catches a piece while
 * the tree is being built, so that the same expression can wire it to a field.
 */
using Morvane.Utils;
using UI.BuildSkin;
using static Quayside.Content.Theme;

namespace Quayside.Workshop.Kit;

/// <summary>The kit's two managers, and the looks of what they make.</summary>
static class KitTemplates
{
    /// <summary>
    /// Initializers run from top to bottom, so Owner must come first: it is what sets root. The
    /// same holds for the other initializers here that catch pieces in Owner.
    /// </summary>
    public static PopupManager Popups() => new()
    {
        Owner = Sheet().OnLayer(UiLayer.Popups).As(out var root),
        popupLocation = root,
        listPopupPrefab = [Template.Of(Sample), Template.Of(Tooltip), Template.Of(UnlockSkin)],
    };

    /// <summary>
    /// The two bag points share a height and differ in x: one lies 140 inside the right edge, the
    /// other 180 beyond it, out of view. Dropped icons and the bag get separate areas.
    /// </summary>
    public static DropItemController Drops() => new()
    {
        Owner = Sheet(
            Sheet().As(out var bags),
            Sheet().As(out var icons),
            Point(Pin.Center, -300, 260, out var corner),
            Point(Pin.Center, 300, -120, out var oppositeCorner),
            Point(Pin.BottomRight, -140, 170, out var bagShown),
            Point(Pin.BottomRight, 180, 170, out var bagHidden)).OnLayer(UiLayer.Effects),
        dropItemPrefab = Template.Of(() => Icon(null, 140)),
        dropArea = icons,
        initPos0 = corner,
        initPos1 = oppositeCorner,
        dstPosBag = Template.Of(() => Icon(Art.Bag, 250), "Bag"),
        dstPosBagArea = bags,
        dstPosBagActive = bagShown,
        dstPosBagInactive = bagHidden,
    };

    /// <summary>
    /// The buttons need the popup to close and the popup needs the window that holds them. An empty
    /// column breaks the circle: it goes into the window first and is filled once popup exists.
    /// </summary>
    static PopupController Sample()
    {
        var choices = Column();
        var popup = Framed(Window(Title("Ahoy!"),
            Showcase(Picture(Art.LoadingBoat, 300)), Caption("How shall I leave?", lines: 1), choices));
        choices.With(KitScene.StyleButtons(Tone.Green, 240, PopupAction.CloseScale, style => popup.Close(style)));
        return popup;
    }

    /// <summary>
    /// Two controllers share one owner: popup moves the window and unlock handles the offer. The
    /// null pictures and the "0" are blanks, handed over as imgFrame, imgIcon and txtPrice.
    /// </summary>
    static PopupUnlockSkinBuyGoldCtrl UnlockSkin()
    {
        var window = Window(Title("New Skin"),
            Showcase(Icon(null, 380).With(Icon(null, 320).As(out var icon)).As(out var frame)),
            Caption("Add this ship to your fleet", lines: 1),
            TextSlab("0", Tone.Green, 420, icon: Art.Coin).As(out var buy));
        var popup = Framed(window);
        var unlock = new PopupUnlockSkinBuyGoldCtrl
        {
            Owner = popup.Owner,
            popupCtrl = popup,
            imgFrame = frame,
            imgIcon = icon,
            txtPrice = buy.Words(),
            btnUnlockActive = buy.Owner,
        };
        // Added after Framed has run, because its handler belongs to the popup that Framed
        // returns.
        window.With(CloseButton().Doing(popup.ClosePopup).At(Pin.TopRight, -34, -26).Floating());
        buy.Clicked += unlock.Unlock;
        return unlock;
    }

    /// <summary>
    /// A bubble's tail faces the gift, so the bubble shown above has its tail at the bottom and the
    /// left one has it on the right. The first reward starts in the upper bubble and is also
    /// entered in listRwItemUI, with a template for more.
    /// </summary>
    static PopupRewardInfoCtrl Tooltip()
    {
        var box = new UiRect().With(
            Bubble(Pin.Bottom).With(Reward().As(out var first)).As(out var above),
            Bubble(Pin.Right).As(out var left),
            Bubble(Pin.Left).As(out var right));
        var popup = new PopupController { Owner = Sheet(box), content = box };
        return new()
        {
            Owner = popup.Owner,
            popupCtrl = popup,
            listRwItemUI = [first],
            rwItemUIPrefab = Template.Of(Reward),
            listRwItemUIPos = box,
            listRwItemUILayoutCenter = above,
            listRwItemUILayoutLeft = left,
            listRwItemUILayoutRight = right,
        };
    }

    /// <summary>A row of rewards on a speech bubble whose tail, on the given side, points at the middle of its parent.</summary>
    static Layout Bubble(Vector2 tail)
    {
        const float TailSize = 44;
        // Points from the tail towards the bubble's middle, which moves the bubble off the anchor
        // and leaves room for the tail. The tail is a square turned by 45 degrees, so a corner
        // sticks out.
        var away = (Pin.Center - tail) * TailSize;
        return new Layout(int.MaxValue, new(14)) { Padding = new(26) }.Pivoted(tail).At(away.X, away.Y).With(
            Rounded(Ink.Navy, TailSize, TailSize, 8).At(tail).Turned(45).Floating(),
            Rounded(Ink.Navy, 0, 0, 44).Stretched().Floating());
    }

    /// <summary>
    /// Frame, icon and amount start blank and are exposed as fields for the controller to fill.
    /// </summary>
    static RewardItemUICtrl Reward() => new()
    {
        Owner = Icon(null, 150).As(out var frame).Rect.With(
            Icon(null, 108).At(0, 12).As(out var icon),
            Outlined("", 44).Fitted(130).At(Pin.Bottom, 0, 26).As(out var amount)),
        imgFrame = frame,
        imgIcon = icon,
        txtValue = amount,
    };

    /// <summary>A window before a dimmed screen, with a point beyond each edge for it to slide from and to.</summary>
    static PopupController Framed(Layout window) => new()
    {
        Owner = Sheet(
            Dimmer().Hidden().As(out var dim),
            window.Hidden(),
            Point(Pin.Top, 0, 640, out var top),
            Point(Pin.Bottom, 0, -640, out var bottom),
            Point(Pin.Left, -500, 0, out var left),
            Point(Pin.Right, 500, 0, out var right)),
        bgAlpha = dim.Rect,
        content = window.Owner,
        marginTop = top,
        marginBottom = bottom,
        marginLeft = left,
        marginRight = right,
    };

    /// <summary>
    /// Returns the same rect that it puts in the out parameter, so a marker can join the tree and
    /// be wired to a field at once.
    /// </summary>
    static UiRect Point(Vector2 pin, float x, float y, out UiRect point) => point = new UiRect().At(pin, x, y);
}
