namespace Quayside.Workshop;

static partial class Shots
{
    public static void DebugStart(Studio studio)
    {
        using var game = new TestGame { Launch = Game.LaunchDebug }.Start().Step();
        game.Click<InitCanvas>(screen => screen.fpsDebugToggle).Click<InitCanvas>(screen => screen.logToggle).Run(1);
        studio.Snap("debug-start");

        game.Click("START").Run(6);
        Log.Info("An ordinary line.");
        Log.Warning("A warning, which is long enough to need more than one line of the console's window to be read to its end.");
        game.Click("LOG").Run(1);
        studio.Snap("debug-console");
    }
}
