using UI;

namespace Quayside.Content;

/// <summary>What is seen before the game proper: the debug start screen and the boot loading screen.</summary>
public static class StartScreens
{
    public static InitCanvas DebugStart() =>
        FullScreen(UiLayer.Menus,
            Seaside(),
            Picture(Art.Logo, 400).Bobbing().At(Pin.Top, 0, -290),
            Window(Title("Debug start"),
                Column(16,
                    FormRow("Grid logic", DebugSwitch(0).As(out var grid)),
                    FormRow("Frame rate", DebugSwitch(1).As(out var fps)),
                    FormRow("Log console", DebugSwitch(2).As(out var log)),
                    FormRow("Show ads", DebugSwitch(3).As(out var ads)),
                    FormRow("Level index (0-54)", TextField(176).As(out var level))),
                TextSlab("START", Tone.Green, 520, 176, Art.Play).As(out var start)).At(0, -230))
        .For(new InitCanvas
        {
            gridLogicDebugToggle = grid,
            fpsDebugToggle = fps,
            logToggle = log,
            showAdsToggle = ads,
            levelInputField = level,
            startButton = start,
        });

    public static InitLoadingCanvas BootLoading()
    {
        // Like the covers, it is painted edge to edge over the level or home that is built behind it.
        var frame = new ScreenFrame(Sheet(
            Seaside(Picture(Art.LoadingBoat, 340)),
            Picture(Art.Logo, 480).Bobbing().At(Pin.Top, 0, -470),
            Outlined("Loading...", 60).At(Pin.Bottom, 0, 380),
            ProgressBar(780, 80, Art.BarFillGold).At(Pin.Bottom, 0, 280).As(out var bar).With(Outlined("0%", 46).As(out var percent)))
            .OnLayer(UiLayer.Cover, hidesWorld: true));
        return (frame with { HideSeconds = 0.4f }).For(new InitLoadingCanvas { loadingBar = bar, loadingText = percent });
    }

    /// <summary>
    /// What the boot loading screen shows, in the order in which it is drawn. It is the player's first frame, so a renderer
    /// that decodes its pictures ahead takes these first.
    /// </summary>
    public static IEnumerable<Sprite> BootLoadingSprites =>
    [
        Art.Sky, Art.Rays, Art.Glow, Art.Cloud, Art.Gull, Art.Island, Art.Wave, Art.LoadingBoat, Art.Logo, Art.BarTrack,
        Art.BarFillGold, .. "Loading.0123456789%".Select(character => Art.Font[character]),
    ];

    static UIToggle DebugSwitch(int id) => new() { Owner = Switch().As(out var toggle).Owner, toggle = toggle, id = id };
}
