using Quayside.Harness;

namespace Quayside.Engine.Tests;

public sealed class PrefsFileTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly PrefsFile file;

    public PrefsFileTests()
    {
        file = new(game.DataFolder);
        file.Write(new() { ["level"] = "1" });
        file.Write(new() { ["level"] = "2" });
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{ \"level\": \"")]
    [InlineData("\u0001garbage")]
    [InlineData("null")]
    [InlineData("{ \"level\": null }")]
    public void A_damaged_file_is_kept_aside_and_the_backup_is_used(string damage)
    {
        File.WriteAllText(file.MainPath, damage);

        Assert.Equal("1", file.Read()["level"]);
        Assert.Equal(damage, File.ReadAllText(file.DamagedPath));

        file.Write(new() { ["level"] = "3" });
        Assert.Equal("3", file.Read()["level"]);
        Assert.Contains("\"1\"", File.ReadAllText(file.BackupPath));
    }

    [Fact]
    public void With_the_backup_damaged_too_the_store_starts_empty()
    {
        File.WriteAllText(file.MainPath, "{");
        File.WriteAllText(file.BackupPath, "[]");

        Assert.Empty(file.Read());
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_file_whole()
    {
        Directory.CreateDirectory(file.DraftPath);

        Assert.Contains("Could not save", game.ExpectError(() => file.Write(new() { ["level"] = "3" })));
        Assert.Equal("2", file.Read()["level"]);
    }
}
