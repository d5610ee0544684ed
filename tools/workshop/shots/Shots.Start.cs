/*
 * Covers what shows before the home screen: the loading screen, placed alone on an empty stage,
 * and the debug start screen, clicked through to the log console.
 */
namespace Quayside.Workshop;

static partial class Shots
{
    public static void BootLoading(Studio studio)
    {
        using var game = TestGame.Empty();
        // Nothing loads here, so the bar and its text are set by hand and must be kept in
        // agreement, 0.64 with 64%.
        var screen = Stage.Add(StartScreens.BootLoading());
        (screen.LoadingBar.Value, screen.LoadingText!.Text) = (0.64f, "64%");
        game.Run(1);
        studio.Snap("boot-loading");
    }

    public static void DebugStart(Studio studio)
    {
        using var game = new TestGame { Launch = Game.LaunchDebug }.Start().Step();
        game.Click<InitCanvas>(screen => screen.fpsDebugToggle).Click<InitCanvas>(screen => screen.logToggle).Run(1);
        studio.Snap("debug-start");

        game.Click("START").Run(6);
        // Both lines are logged before the console is opened, so that it has an ordinary entry and
        // a long one to show.
        Log.Info("An ordinary line.");
        Log.Warning("A warning, which is long enough to need more than one line of the console's window to be read to its end.");
        game.Click("LOG").Run(1);
        studio.Snap("debug-console");
    }
}
