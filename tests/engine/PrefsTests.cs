using Quayside.Harness;

namespace Quayside.Engine.Tests;

public sealed class PrefsTests
{
    [Fact]
    public void After_damage_is_found_the_backup_stays_as_it_is_until_a_flush_has_worked()
    {
        using var game = new TestGame();
        game.Prefs.Write(new() { ["record"] = "good" }, keepBackup: false);
        game.Prefs.Write(new() { ["record"] = "damaged" }, keepBackup: false);
        game.Start();

        Prefs.NoteDamage();
        Prefs.Set("record", "mended");
        game.Prefs.Failing = SaveProblem.DiskFull;
        Assert.Contains("Could not save", game.ExpectError(Prefs.Flush));
        Assert.Equal(SaveProblem.DiskFull, Prefs.Problem);

        game.Prefs.Failing = null;
        Prefs.Flush();
        Assert.Equal(("mended", "good", null), (game.Prefs.Entries["record"], game.Prefs.Backup["record"], Prefs.Problem));

        Prefs.Set("record", "later");
        Prefs.Flush();
        Assert.Equal("mended", game.Prefs.Backup["record"]);
    }
}
