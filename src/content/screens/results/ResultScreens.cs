/*
 * Builds the three screens that can end a level: win, revive and lose. Each is a tree of parts
 * whose changing labels and buttons are caught through out variables and handed to the canvas or
 * popup that runs it. Win() is the largest: it stacks MultiplierTrack, VideoClaim and PlainClaim,
 * and the track is drawn from the bounds and rates in WinCanvas, so the picture follows the
 * numbers there.
 */
using UI;

namespace Quayside.Content;

/// <summary>The screens that end a level.</summary>
static class ResultScreens
{
    /// <summary>
    /// Parts are made in the order written, and GoldFlight needs the coin and label that GoldPill
    /// hands out, so the pill has to come first. The two claim buttons also carry their own index
    /// from WinCanvas, apart from their places in nextLevelBtns.
    /// </summary>
    public static WinCanvas Win() =>
        FullScreen(UiLayer.Popups,
            Dimmer(Ink.Festive),
            Sunburst(1500, Ink.Amber).Springing(0.1f).At(0, 170),
            ConfettiShower(),
            Ribbon(Outlined("LEVEL 1", 76, Tone.Blue.Edge).As(out var level), 620, Art.RibbonBlue).Springing().At(0, 640),
            Headline("ALL ABOARD!", 156).Rocking(2).Pulsing(0.025f).Springing(0.12f).At(0, 490),
            Icon(Art.Gold2, 440).Bobbing().Springing(0.25f).At(0, 200),
            Twinkle(90).At(-300, 290), Twinkle(70, 0.35f).At(290, 120), Twinkle(56, 0.7f).At(-250, 40),
            Outlined("+0", 140).Fitted(600).As(out var baseGold).Springing(0.35f).At(0, -60),
            Column(24,
                MultiplierTrack(out var arrow).As(out var multiplier),
                VideoClaim(out var rate, out var videoGold).As(out var video),
                PlainClaim(out var plainGold).As(out var plain)).At(0, -484),
            GoldPill(out var gold, out var coin).InGoldCorner(),
            RewardScreens.GoldFlight(coin, gold).As(out var flight))
        .For(new WinCanvas
        {
            nextLevelBtns = [video, plain],
            arrowRectTf = arrow,
            videoGoldText = videoGold,
            baseGoldText = baseGold,
            baseGoldBtnText = plainGold,
            levelText = level,
            goldText = gold,
            goldAmpliText = rate,
            flyReward = flight,
            ampliGoldObject = multiplier,
        });

    /// <summary>
    /// Both buttons get their action from RevivePopup as they are built; the popup also receives
    /// them, with the price label, as references.
    /// </summary>
    public static RevivePopup Revive() =>
        Popup("Out of docks!",
            Showcase(Picture(Art.DocksFull, 340)),
            Caption("Open one more dock and sort the queue to sail on"),
            Row(
                PriceButton(RevivePopup.PayGold, out var cost).As(out var gold),
                VideoButton(RevivePopup.WatchVideo).As(out var video)))
        .For(new RevivePopup { goldReviveButton = gold, videoReviveButton = video, costTxt = cost });

    public static LoseCanvas Lose() =>
        FullScreen(UiLayer.Popups,
            Dimmer(Ink.Night.Faded(0.88f)),
            Icon(Art.Glow, 1200).Tinted(Ink.Sky.Faded(0.45f)).At(0, 130),
            Ribbon(Outlined("LEVEL FAILED", 96, Tone.Red.Edge), 940).Springing().At(0, 540),
            Picture(Art.LoseBoat, 500).Rocking(3, 3.4f).Bobbing().Springing(0.12f).At(0, 150),
            Outlined("The docks are jammed. Give it another go!", 52).Fitted(980).At(0, -190),
            TextButton("Try again", Tone.Green, width: 620, height: 184, icon: Art.Retry).At(0, -390).As(out var retry),
            TextButton("Home", Tone.Blue, width: 420, height: 140, icon: Art.Home).At(0, -590).As(out var home))
        .For(new LoseCanvas { tryAgainButton = retry, goHomeButton = home });

    static UiRect MultiplierTrack(out UiRect arrow)
    {
        const float Rim = 16, Gap = 6, Height = 124;
        // Zone i reaches from bounds[i] to bounds[i + 1] and shows rates[i]. The five tones below
        // therefore need at least five rates and six bounds, in rising order; a sixth zone needs a
        // tone as well.
        var (bounds, rates) = (WinCanvas.REWARD_BOUND, WinCanvas.REWARD_AMPLI_RATE);
        Tone[] tones = [Tone.Green, Tone.Gold, Tone.Red, Tone.Gold, Tone.Green];
        // Each zone gives up Gap in width but keeps its centre, which leaves 3 free on either
        // side. Bounds of 100 and 200 give a panel 94 wide at 150. Dividing by 2f keeps the half
        // when the sum is odd.
        var zones = tones.Select((tone, i) =>
            Panel(tone.Slab, bounds[i + 1] - bounds[i] - Gap, Height, Outlined($"x{rates[i]}", 60, tone.Edge).At(0, FaceLift))
                .At((bounds[i] + bounds[i + 1]) / 2f, 0));

        // The span of all zones plus a rim on both sides: bounds from -300 to 300 would give 632.
        // Zones are placed from the panel's centre, so the rim is even only if the bounds lie
        // evenly about 0.
        float width = bounds[^1] - bounds[0] + 2 * Rim;
        // The arrow starts at x = 0 in a box with the same middle as the panel, so its x can be
        // compared with the bounds directly.
        arrow = Icon(Art.Pointer, 84).At(0, -52).Rect;
        return Box(width, 210, Panel(Art.Card, width, Height + 2 * Rim, [.. zones]).At(0, 30), arrow);
    }

    /// <summary>
    /// Rate and gold go out as separate labels, so the multiplier and the amount it yields can be
    /// rewritten without rebuilding the button.
    /// </summary>
    static UIButton VideoClaim(out Label rate, out Label gold) =>
        Slab(Tone.Green, 640, 204,
            Icon(Art.Video, 124).At(Pin.Left, 112),
            Outlined("CLAIM X2", 72, Tone.Green.Edge).Fitted(400).At(66, 34).As(out rate),
            GoldAmount(Outlined("0", 54, Tone.Green.Edge).As(out gold)).At(66, -38)).Indexed(WinCanvas.VideoClaimIndex).Pulsing(0.02f);

    static UIButton PlainClaim(out Label gold) =>
        Slab(Tone.Blue, 480, 148,
            Row(20, Outlined("Collect", 60, Tone.Blue.Edge), GoldAmount(Outlined("0", 60, Tone.Blue.Edge).As(out gold))))
        .Indexed(WinCanvas.PlainClaimIndex);
}
