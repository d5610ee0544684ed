/*
 * Drives the level author's panel by clicks and checks what it writes to the plans. Each test
 * works on a temporary folder with copies of the plans and of one level, so the shipped files are
 * only read. The constructor starts the game on that folder and unfolds the panel; a test folds it
 * to play on the board and unfolds it to go on.
 */
using Quayside.Workshop.Author;

namespace Quayside.Levels.Tests;

public sealed class AuthorTests : IDisposable
{
    const int Level = 2;

    readonly string folder = Directory.CreateTempSubdirectory("quayside-levels-").FullName;
    readonly LevelFiles files;
    readonly string shippedPlans = LevelFiles.OfGame.Read(LevelFiles.PlansName);
    readonly TestGame game;

    public AuthorTests()
    {
        foreach (string name in (string[])[LevelFiles.PlansName, LevelFiles.NameOf(Level)])
            File.WriteAllText(Path.Combine(folder, name), LevelFiles.OfGame.Read(name));
        files = new(folder);
        // Launch reads files when Start calls it, so the field must be set first.
        game = new TestGame { Launch = () => AuthorCommand.Launch(Level, files) }.Start().AwaitPlay();
        Fold();
    }

    AuthorPanel Panel => game.Await<AuthorPanel>();

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_recorded_play_through_becomes_the_plan_that_the_level_is_played_with()
    {
        game.Click(Panel.createData).Click(Panel.recording);
        Fold().AwaitPlay();
        List<(COLOR, int)> sailed = [];
        while (game.Boats.LastOrDefault(boat => boat.IsCanMove) is { } boat)
        {
            // Noted before the tap, because the boat leaves the level; the order of sailing is
            // what the saved seed must repeat.
            sailed.Add((boat.Color, boat.Capacity));
            game.Tap(boat).RunUntil(() => !game.Level.Vehicles.Contains(boat));
        }

        Fold().Click("Add record");
        Panel.sets.lines[0].Swaps.Text = "7";
        game.Click("Generate").Click("Save");

        var stored = files.ReadPlans();
        var entry = stored.LevelData[Level];
        Assert.Equal(sailed, entry.Seed.Vehicles.Select(boat => (boat.Color, boat.Quantity)));
        Assert.Equal(7, entry.StaffColorPropertys[0].randMags[0]);
        // With the shipped entry put back, the whole text must equal the shipped plans, which
        // shows that saving changed no other level.
        stored.LevelData[Level] = new ShippedLevel(Level).Entry;
        Assert.Equal(shippedPlans, LevelFiles.TextOf(stored));

        game.Click(Panel.createData);
        Fold().AwaitPlay();
        Assert.Equal(entry.StaffColorPropertys[0].colors, game.Level.Plan);
    }

    [Theory]
    [InlineData("Not saved", "Load", "Save")]
    [InlineData("Not saved", "Generate", "Clear", "Save")]
    [InlineData("Not saved", "Remove set", "Generate", "Save")]
    [InlineData("Not added", "Add record")]
    [InlineData("saved to", "Add set", "Remove set", "Generate", "Save")]
    public void Nothing_that_would_break_the_level_is_written(string answer, params string[] clicks)
    {
        foreach (string button in clicks) game.Click(button);

        Assert.Contains(answer, Panel.status.Text);
        Assert.Equal(shippedPlans, files.Read(LevelFiles.PlansName));
    }

    TestGame Fold() => game.Click(Panel.handle);
}
