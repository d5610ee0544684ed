using Quayside.Desktop;

namespace Quayside.Workshop.Tests;

/// <summary>The README tells a player what the game keeps beside the save.</summary>
public sealed class DataFolderTests
{
    [Fact]
    public void Every_file_that_a_played_game_leaves_in_its_data_folder_is_named_where_the_readme_says_where_the_save_is()
    {
        using var game = new TestGame { Launch = Game.Launch, OnFiles = true }.Start().AwaitPlay().PlayToWin().Step();
        // What the desktop host adds around the game: the lock while it runs, the log, and the window's place at the end.
        using (new DataFolder(game.DataFolder, Disk.Plain))
        {
            new LogFile(game.DataFolder).Write(new(LogLevel.Info, "Played."));
            new WindowPlacement(0, 0, 540, 960, FullScreen: false).Write(game.DataFolder, Disk.Plain);
        }

        string paragraph = DataParagraph();
        Assert.All(Directory.GetFiles(game.DataFolder).Select(Path.GetFileName), name => Assert.Contains($"`{name}`", paragraph));
    }

    static string DataParagraph()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Quayside.slnx"))) folder = folder.Parent!;
        var lines = File.ReadAllLines(Path.Combine(folder.FullName, "README.md"));
        return string.Join('\n', lines.SkipWhile(line => !line.StartsWith("The save is", StringComparison.Ordinal)).TakeWhile(line => line != ""));
    }
}
