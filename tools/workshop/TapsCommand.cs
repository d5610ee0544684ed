namespace Quayside.Workshop;

/// <summary>Wins a level on the harness and prints where it clicked, so that a script can do the same in the real window.</summary>
static class TapsCommand
{
    public static int Run(string[] arguments)
    {
        if (arguments is not [var number] || !int.TryParse(number, out int level) || level is < 1 or > CONSTANTS.MAX_LEVEL)
            throw new UsageException();

        using var game = TestGame.AtLevel(level);
        var touch = new TouchActions();
        touch.TouchPress += _ => Console.WriteLine($"{touch.TouchPosition.X:F0} {Display.Height - touch.TouchPosition.Y:F0}");
        touch.Enable();
        game.PlayToWin();
        return 0;
    }
}
