/*
 * Picks a command by the first argument and runs it with the rest, returning its result as the
 * exit code. Without a match it prints the list of commands instead. A command reports wrong
 * arguments by throwing UsageException, which ends in its usage line and code 2, and a
 * HostException ends in its message and code 1.
 */
using Quayside.Workshop;
using Quayside.Workshop.Author;
using Quayside.Workshop.Building;
using Quayside.Workshop.Faults;
using Quayside.Workshop.Kit;
using Quayside.Workshop.LevelMaking;

// The name must match exactly, capitals included. The second and third texts serve only the help
// and usage lines, so a change to what a command accepts must be made in them too.
WorkshopCommand[] commands =
[
    new("play", "", "Play from the debug start screen, on a saved game of its own.",
        _ =>
        {
            Renderer.Prepare();
            return GameHost.Run(Game.LaunchDebug, "Quayside Workshop");
        }),
    new("shots", "FOLDER [--height PIXELS | --size WIDTHxHEIGHT] [--settled] [NAME...]", "Save screenshots: of everything, or of the scenes whose names hold a NAME.",
        Studio.Run),
    new("levels", "[N ...]", "Build all level files and plans from their recipes, replacing what `author` saved.", LevelsCommand.Run),
    new("figures", "[FOLDER]", "Print each level's boats, length, choice and win rates, from the game's level files or a folder's.",
        FiguresCommand.Run),
    new("author", "LEVEL", "Play a level with the controls that record its order of boats and make its passenger plan.", AuthorCommand.Run),
    new("soak", "[CLICKS] [FIRST-SEED]", "Click at random without a window, a million times, and print the seed of a failure.",
        SoakCommand.Run),
    new("kills", "", "Kill the real game 200 times while it saves, and check what each next start finds.", KillsCommand.Run),
    new("taps", "LEVEL", "Print the clicks that win a level, in pixels from the top left of the game's screen.", TapsCommand.Run),
    new("fields", "", "Work the font's distance fields out again, after a change to the font or to how they are drawn.", FieldsCommand.Run),
    new("bench", "[--size WIDTHxHEIGHT]", "Measure frame times, draw calls and memory, beside the floor of a frame that draws nothing.",
        Bench.Run),
    new("kit", "", "Try the popup styles, the tooltip, button feedback and the bag drop.",
        _ => GameHost.Run(KitScene.Launch, "Quayside Kit")),
    new("grid", "", "Build on an island: click a cell, and use the keys B, Q, R, F and D.",
        _ => GameHost.Run(GridScene.Launch, "Quayside Grid")),
];

// With no arguments FirstOrDefault gives null, which equals no name, so an empty call, --help and
// an unknown command all come here.
if (commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()) is not { } chosen)
{
    Console.WriteLine("Quayside's workshop: what a designer would do in an editor.\n");
    foreach (var command in commands) Console.WriteLine($"  {command.Name} {command.Arguments}\n      {command.Summary}");
    // Only help that was asked for counts as success: a mistyped name gets the same list but
    // returns 2.
    return args is [] or ["--help"] ? 0 : 2;
}

try
{
    // A match means that there is at least one argument, so the slice is valid, and empty when the
    // name stands alone.
    return chosen.Run(args[1..]);
}
catch (UsageException)
{
    // For example, FieldsCommand throws this for any argument at all. Exceptions of other kinds
    // are not caught here and end the program.
    Console.Error.WriteLine($"Usage: {chosen.Name} {chosen.Arguments}");
    return 2;
}
catch (HostException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
