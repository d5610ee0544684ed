/*
 * Builds the toasts with the last-dock warning, and the notice that announces a hard level. Both
 * methods hand their canvas the pieces along with the places or distances it moves them by.
 */
using Morvane.Utils;
using UI;

namespace Quayside.Content;

// What passes over the harbour without stopping a tap.
static partial class HudScreens
{
    /// <summary>
    /// Sets how many toast objects are made in advance, all of them hidden.
    /// </summary>
    const int ToastsAtOnce = 3;

    public static ToastCanvas Toasts()
    {
        ToastItemUICtrl[] toasts = [.. Enumerable.Range(0, ToastsAtOnce).Select(_ => RewardScreens.Toast().Hidden())];
        var warning = Ribbon(Outlined("Only one dock left!", 60, Tone.Red.Edge).As(out var words), 800).Hidden();
        // The warning is wrapped as a toast item, so the canvas can treat it as one, though it is
        // kept apart from the list.
        var banner = new ToastItemUICtrl { Owner = warning.Owner, txtMsg = words };

        // The two empty rects only mark heights: 800 and 690 below the top, a way of 110.
        return FullScreen(UiLayer.Effects,
            Sheet(toasts).With(banner),
            new UiRect().At(Pin.Top, 0, -800).As(out var start),
            new UiRect().At(Pin.Top, 0, -690).As(out var end))
        .For(new ToastCanvas { initPos = start, endPos = end, items = [.. toasts], oneSpaceLeftBanner = banner });
    }

    /// <summary>
    /// The chevrons start 300 to either side of the middle and get a moveDistance of 160.
    /// </summary>
    public static DifficultyCanvas Difficulty() =>
        FullScreen(UiLayer.Menus,
            Veil(Color.Hex(0x4A0620, 0.68f)),
            Chevrons().At(-300, -580).As(out var left),
            Chevrons().At(300, -580).As(out var right),
            Box(Display.NativeWidth, 600,
                Sunburst(1000, Ink.Coral).At(0, 120),
                Icon(Art.HardSkull, 380).Rocking(6, 0.9f).Springing(0.1f).At(0, 170),
                Ribbon(Outlined("HARD", 100, Tone.Red.Edge).As(out var text), 900).Springing().At(0, -100)).At(0, -80).As(out var banner))
        .For(new DifficultyCanvas
        {
            arrow1 = left,
            arrow2 = right,
            banner = banner,
            difficultTxt = text,
            moveDistance = 160,
            timeShow = 1.1f,
        });

    /// <summary>
    /// The picture is turned inside an unturned box, so moving the box still follows the screen's
    /// axes.
    /// </summary>
    static UiRect Chevrons() => Box(180, 300, Picture(Art.HardChevrons, 180).Tinted(Ink.Coral).Turned(90));
}
