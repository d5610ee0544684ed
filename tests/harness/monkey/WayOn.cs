/*
 * Prove takes one action a round: it clicks the first exit that can be clicked, else taps a free
 * boat, else lets the game run briefly. It ends when the last boat tapped is moving or the end
 * text shows, and fails the game when Patience runs out.
 */
using Ads.Local;
using UI;
using Ulvenor.Tutorial;

namespace Quayside.Harness;

/// <summary>Shows that the game is not stuck: from wherever it stands, plain clicks get a boat to sail, or reach the game's end.</summary>
public static class WayOn
{
    const float Patience = 120;

    public static void Prove(TestGame game)
    {
        Vehicle? tapped = null;
        // Unscaled time, so that a game stuck at time scale 0 still reaches the deadline.
        double deadline = Clock.UnscaledTime + Patience;
        while (tapped?.CurrentState != STATE.MOVING && !game.Shows("COMING SOON!"))
        {
            if (Clock.UnscaledTime > deadline) game.Fail($"The game is stuck, at time scale {Clock.Scale}.");

            if (Exits().FirstOrDefault(exit => exit is not null && game.CanClick(exit)) is { } button)
                game.ClickAt(TestGame.Middle(button));
            else if ((tapped = FreeBoat(game)) is not null) game.Tap(tapped);
            else game.Run(0.25f);
        }
    }

    /// <summary>
    /// In order of preference; a screen that is not found gives null, which Prove skips.
    /// </summary>
    static IEnumerable<ISceneItem?> Exits() =>
    [
        Stage.Find<AdCard>()?.closeButton,
        Stage.Find<BoosterTut>()?.claimButton,
        .. Stage.FindAll<UISCanvas>().Select(screen => screen.closeButton),
        Stage.Find<WinCanvas>()?.PlainClaim,
        Stage.Find<LoseCanvas>()?.tryAgainButton,
        Stage.Find<HomeCanvas>()?.playBtn,
        Stage.Find<MainMenuCanvas>()?.tabBtns[MainMenuCanvas.HomeTab],
    ];

    /// <summary>
    /// With a clear armed, a parked boat counts even if its way is blocked.
    /// </summary>
    static Vehicle? FreeBoat(TestGame game) =>
        game.Level.AcceptsTaps && game.Level.FindEmptyStot() is not null
            ? game.Boats.FirstOrDefault(boat =>
                game.Level.IsClearArmed ? boat.IsParked && game.TapPointOf(boat) is not null : game.CanSetOff(boat))
            : null;
}
