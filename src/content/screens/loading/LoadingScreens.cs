/*
 * Builds the two full-screen covers, which differ only in their message and the canvas class they
 * are bound to; Cover makes the shared frame.
 */
using UI;

namespace Quayside.Content;

/// <summary>The covers behind which screens change.</summary>
static class LoadingScreens
{
    public static LoadingCanvas Loading() => Cover("Setting sail...").For(new LoadingCanvas());

    public static LoadingAdsCanvas LoadingAds() => Cover("Loading ad...").For(new LoadingAdsCanvas());

    static ScreenFrame Cover(string message)
    {
        var cover = new ScreenFrame(Sheet(
            Seaside(Picture(Art.LoadingBoat, 340)),
            Picture(Art.Logo, 400).Bobbing().At(Pin.Top, 0, -440),
            Outlined(message, 76).Pulsing(0.03f).At(Pin.Top, 0, -1620)).OnLayer(UiLayer.Cover, hidesWorld: true));
        // Copies the frame with its own fade times, 0.2 seconds to appear and 0.3 to go.
        return cover with { ShowSeconds = 0.2f, HideSeconds = 0.3f };
    }
}
