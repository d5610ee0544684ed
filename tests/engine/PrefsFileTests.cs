using Quayside.Harness;

namespace Quayside.Engine.Tests;

public sealed class PrefsFileTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly PrefsFile file;

    public PrefsFileTests()
    {
        file = new(game.DataFolder);
        file.Write(new() { ["level"] = "1" }, keepBackup: false);
        file.Write(new() { ["level"] = "2" }, keepBackup: false);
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

        var stored = file.Read();
        Assert.Equal(("1", true), (stored.Entries["level"], stored.Damaged));
        Assert.Equal(damage, File.ReadAllText(file.DamagedPath));

        file.Write(new() { ["level"] = "3" }, keepBackup: false);
        Assert.Equal("3", file.Read().Entries["level"]);
        Assert.Contains("\"1\"", File.ReadAllText(file.BackupPath));
    }

    [Fact]
    public void With_the_backup_damaged_too_the_store_starts_empty()
    {
        File.WriteAllText(file.MainPath, "{");
        File.WriteAllText(file.BackupPath, "[]");

        Assert.Empty(file.Read().Entries);
    }

    [Fact]
    public void The_backup_is_read_beside_a_whole_file_and_can_be_kept_as_it_is()
    {
        Assert.Equal("1", file.Read().Backup["level"]);

        file.Write(new() { ["level"] = "3" }, keepBackup: true);

        Assert.Equal(("3", "1"), (file.Read().Entries["level"], file.Read().Backup["level"]));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole()
    {
        Directory.CreateDirectory(file.DraftPath);

        Assert.Throws<PrefsWriteException>(() => file.Write(new() { ["level"] = "3" }, keepBackup: false));
        Assert.Equal("2", file.Read().Entries["level"]);
    }

    [Fact]
    public void A_folder_where_the_backup_belongs_neither_stops_the_save_nor_is_read()
    {
        File.Delete(file.BackupPath);
        Directory.CreateDirectory(file.BackupPath);

        file.Write(new() { ["level"] = "3" }, keepBackup: false);

        Assert.Equal("3", file.Read().Entries["level"]);
        Assert.Empty(file.Read().Backup);
    }

    [Fact]
    public void Each_failure_names_what_the_player_can_do_about_it()
    {
        var refusing = new PrefsFile(game.DataFolder, new FailingDisk(create: new UnauthorizedAccessException("Access denied.")));
        Assert.Equal(SaveProblem.NotAllowed, ProblemOf(() => refusing.Write([], keepBackup: false)));

        File.CreateSymbolicLink(file.DraftPath, "/dev/full");
        Assert.Equal(SaveProblem.DiskFull, ProblemOf(() => file.Write([], keepBackup: false)));

        Directory.Delete(game.DataFolder, recursive: true);
        File.WriteAllText(game.DataFolder, "");
        Assert.Equal(SaveProblem.FolderGone, ProblemOf(() => file.Write([], keepBackup: false)));
        File.Delete(game.DataFolder);
        Directory.CreateDirectory(game.DataFolder);

        static SaveProblem ProblemOf(Action write) => Assert.Throws<PrefsWriteException>(write).Problem;
    }

    public static TheoryData<string, string> Unreadable => new()
    {
        { "permission", "permission denied" },
        { "folder", "it is a folder" },
        { "pipe", "it is not a plain file" },
        { "large", "it is larger than 16 MB" },
        { "endless", "it is larger than 16 MB" },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_file_that_cannot_be_read_stops_the_start_and_is_left_where_it_is(string kind, string reason)
    {
        var disk = Disk.Plain;
        switch (kind)
        {
            case "permission": disk = new FailingDisk(open: new UnauthorizedAccessException("Access denied.")); break;
            case "pipe": disk = new FailingDisk(kind: PathKind.Other); break;
            case "folder":
                File.Delete(file.MainPath);
                Directory.CreateDirectory(file.MainPath);
                break;
            case "large":
                using (var stream = File.OpenWrite(file.MainPath)) stream.SetLength(PrefsFile.SizeLimit + 1);
                break;
            case "endless":
                File.Delete(file.MainPath);
                File.CreateSymbolicLink(file.MainPath, "/dev/zero");
                break;
        }

        var refusal = Assert.Throws<PrefsUnreadableException>(() => new PrefsFile(game.DataFolder, disk).Read());

        Assert.Equal($"The saved game {file.MainPath} cannot be read: {reason}", refusal.Message);
        Assert.True(Path.Exists(file.MainPath));
        Assert.False(Path.Exists(file.DamagedPath));
    }

    /// <summary>Stands in for a system that refuses one call.</summary>
    sealed class FailingDisk(Exception? open = null, Exception? create = null, PathKind? kind = null) : Disk
    {
        public override PathKind KindOf(string path) => kind is { } other && path.EndsWith(".json") ? other : base.KindOf(path);
        public override Stream OpenRead(string path) => open is null ? base.OpenRead(path) : throw open;
        public override FileStream Create(string path) => create is null ? base.Create(path) : throw create;
    }
}
