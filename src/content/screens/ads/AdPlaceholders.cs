using Ads;
using Ads.Local;

namespace Quayside.Content;

/// <summary>What stands where an ad would be.</summary>
static class AdPlaceholders
{
    /// <summary>
    /// A rewarded card runs for 5 seconds, a card of any other format for 2.
    /// </summary>
    const float RewardedSeconds = 5, SkipSeconds = 2;

    public static AdCard Card(AdFormat format)
    {
        // Decides both the running time and canBeSkipped, so only a rewarded card has the latter
        // set.
        bool isRewarded = format == AdFormat.Rewarded;
        // A format without an arm of its own falls to the last one and gets the app icon, so a new
        // format still yields a card.
        var (emblem, title, waiting, done) = format switch
        {
            AdFormat.Rewarded => (Art.Video, "Reward video", "Watch to the end for your reward", "Reward earned! Close to collect it"),
            AdFormat.Interstitial => (Art.Video, "A short break", "Back in a moment", "Close to carry on"),
            _ => (Art.AppIcon, "Welcome back", "Back in a moment", "Close to carry on"),
        };
        // Owner has to be set first: its expression assigns body, close, countdown, running,
        // watched and progress, which the lines after it read.
        return new()
        {
            Owner = Sheet(
                new Button().Stretched().As(out var body).With(
                    Seaside(Picture(Art.LoadingBoat, 340)),
                    Pill(Outlined("AD PLACEHOLDER", 44), 420).At(Pin.TopLeft, 250, -100),
                    Picture(emblem, 240).Rocking().At(0, 590),
                    Headline(title).At(0, 385),
                    Outlined("An advert would play here", 56).At(0, 260),
                    Panel(Art.Toast, 960, 260,
                        Sheet(
                            Outlined(waiting, 50).Fitted(720).At(60, 50),
                            Outlined("", 84).Tinted(Ink.Gold).At(-380, 50).As(out var countdown)).As(out var running),
                        Sheet(
                            Outlined(done, 50).Fitted(720).At(60, 50),
                            Icon(Art.Check, 96).Springing().At(-380, 50)).As(out var watched),
                        ProgressBar(840).At(0, -52).As(out var progress)).At(Pin.Bottom, 0, 200)),
                CloseButton().At(Pin.TopRight, -100, -100).As(out var close)).OnLayer(UiLayer.Ads, hidesWorld: true),
            seconds = isRewarded ? RewardedSeconds : SkipSeconds,
            canBeSkipped = isRewarded,
            body = body,
            closeButton = close,
            countdown = countdown,
            progress = progress,
            whileRunning = running,
            whenWatched = watched,
        };
    }

    /// <summary>
    /// The strip is as high as UIManager.BannerPixels, and its background is widened to the
    /// window's sides, while the row of icon and words stays centred.
    /// </summary>
    public static AdBanner Banner() => new()
    {
        Owner = new UiRect().Band(Pin.Bottom, UIManager.BannerPixels).OnLayer(UiLayer.Ads).With(
            new Button { Owner = new Image { Color = Color.Hex(0x10254F) }.Stretched().ToWindowSides().Rect }.As(out var body).With(
                new Image { Color = Color.Hex(0x2C4C8E) }.Band(Pin.Top, 6).ToWindowSides(),
                Row(28,
                    Icon(Art.AppIcon, 108),
                    Outlined("Banner ad placeholder", 46).Tinted(Color.Hex(0xA9C4F5)),
                    Rounded(Ink.Gold, 84, 56, 14).With(Brown("AD", 38))).At(0, -3))),
        body = body,
    };
}
