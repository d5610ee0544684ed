/*
 * Checks when the static Prefs store writes its entries and what it does when that fails. The
 * tests put a problem in game.Prefs.Failing, flush, clear it again and look at the entries that
 * arrived. Both start the TestGame themselves, so that the first can write entries before the
 * store loads them.
 */
using Quayside.Harness;

namespace Quayside.Engine.Tests;

public sealed class PrefsTests
{
    [Fact]
    public void After_damage_is_found_the_backup_stays_as_it_is_for_the_rest_of_the_run()
    {
        using var game = new TestGame();
        game.Prefs.Write(new() { ["record"] = "good" }, keepBackup: false);
        game.Prefs.Write(new() { ["record"] = "damaged" }, keepBackup: false);
        game.Start();

        Prefs.NoteDamage();
        Prefs.Set("record", "mended");
        // The failed flush must not use up the note of the damage: the next one still has to leave
        // "good" in the backup.
        game.Prefs.Failing = SaveProblem.DiskFull;
        Assert.Contains("Could not save", game.ExpectError(Prefs.Flush));
        Assert.Equal(SaveProblem.DiskFull, Prefs.Problem);

        game.Prefs.Failing = null;
        Prefs.Flush();
        Assert.Equal(("mended", "good", null), (game.Prefs.Entries["record"], game.Prefs.Backup["record"], Prefs.Problem));

        Prefs.Set("record", "later");
        Prefs.Flush();
        Assert.Equal(("later", "good"), (game.Prefs.Entries["record"], game.Prefs.Backup["record"]));
    }

    [Fact]
    public void A_failed_flush_is_tried_again_every_few_seconds_until_it_works_and_at_close()
    {
        using var game = new TestGame();
        game.Start();
        game.Prefs.Failing = SaveProblem.DiskFull;
        Prefs.Set("record", "earned");
        game.ExpectError(Prefs.Flush);

        // Two intervals pass with the disk still full. The retries keep the problem standing but
        // add no warnings to the log.
        game.Run(2 * Prefs.RetryInterval);
        Assert.Equal(SaveProblem.DiskFull, Prefs.Problem);
        Assert.DoesNotContain(game.Log, entry => entry.Level == LogLevel.Warning);

        game.Prefs.Failing = null;
        // The extra 0.1 s makes sure that a retry falls within this run.
        game.Run(Prefs.RetryInterval + 0.1f);
        Assert.Equal(("earned", null), (game.Prefs.Entries["record"], Prefs.Problem));

        game.Prefs.Failing = SaveProblem.DiskFull;
        Prefs.Set("record", "earned later");
        game.ExpectError(Prefs.Flush);
        game.Prefs.Failing = null;
        // Closing writes what is still unsaved without waiting for the next retry.
        Runtime.Close();
        Assert.Equal("earned later", game.Prefs.Entries["record"]);
    }
}
