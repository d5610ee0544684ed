/*
 * Checks that PrefsFile keeps saved entries through damage, failed writes and odd things lying at
 * its paths. Each test starts from two writes, which leave "2" in the main file and "1" in the
 * backup, then spoils something on the disk and looks at what Read and Write make of it. Trouble
 * that a test cannot easily bring about on a real disk comes from the Disk subclasses at the end,
 * which are passed to a second PrefsFile on the same folder. The tests therefore use real files,
 * and some need Linux devices and commands.
 */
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
        // The second write moves the first one's content to the backup, so the main file holds "2"
        // and the backup "1". The numbers in the tests rest on this.
        file.Write(new() { ["level"] = "2" }, keepBackup: false);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The last two cases are valid JSON, so parsing alone does not find the damage: the root must
    /// be an object and its values must not be null.
    /// </summary>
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

        // Although keepBackup is false, the backup must still hold "1" after this write. The
        // damaged content may not take the place of the last good one.
        file.Write(new() { ["level"] = "3" }, keepBackup: false);
        Assert.Equal("3", file.Read().Entries["level"]);
        Assert.Contains("\"1\"", File.ReadAllText(file.BackupPath));
    }

    [Fact]
    public void With_the_backup_damaged_too_the_store_starts_empty()
    {
        File.WriteAllText(file.MainPath, "{");
        // An array is valid JSON but holds no entries by name, so it is no use as a backup either.
        File.WriteAllText(file.BackupPath, "[]");

        Assert.Empty(file.Read().Entries);
    }

    [Fact]
    public void The_backup_is_read_beside_a_whole_file_and_can_be_kept_as_it_is()
    {
        Assert.Equal("1", file.Read().Backup["level"]);

        // With keepBackup false the backup would now become "2".
        file.Write(new() { ["level"] = "3" }, keepBackup: true);

        Assert.Equal(("3", "1"), (file.Read().Entries["level"], file.Read().Backup["level"]));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole()
    {
        // The new content goes to a file of its own first, so a disk that fills up there costs
        // neither the main file nor the backup.
        Assert.Throws<PrefsWriteException>(() => new PrefsFile(game.DataFolder, new FullDisk()).Write(new() { ["level"] = "3" }, keepBackup: false));
        Assert.Equal(("2", "1"), (file.Read().Entries["level"], file.Read().Backup["level"]));
    }

    [Fact]
    public void A_folder_where_the_backup_belongs_neither_stops_the_save_nor_is_read()
    {
        // The backup file has to go first, since a folder cannot be made under a name that is
        // taken.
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

        var full = new PrefsFile(game.DataFolder, new FullDisk());
        Assert.Equal(SaveProblem.DiskFull, ProblemOf(() => full.Write([], keepBackup: false)));

        // A plain file now has the data folder's name, so no path below it can be reached. This
        // case comes last because it destroys the files the others use.
        Directory.Delete(game.DataFolder, recursive: true);
        File.WriteAllText(game.DataFolder, "");
        Assert.Equal(SaveProblem.FolderGone, ProblemOf(() => file.Write([], keepBackup: false)));
        File.Delete(game.DataFolder);
        // The folder is there again before Dispose runs.
        Directory.CreateDirectory(game.DataFolder);

        static SaveProblem ProblemOf(Action write) => Assert.Throws<PrefsWriteException>(write).Problem;
    }

    /// <summary>
    /// Pairs the kind of obstacle that the test sets up with the end of the message it expects.
    /// </summary>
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
            // Permission and pipe are played by a FailingDisk, while the other kinds are really
            // put in the main file's place.
            case "permission": disk = new FailingDisk(open: new UnauthorizedAccessException("Access denied.")); break;
            case "pipe": disk = new FailingDisk(kind: PathKind.Other); break;
            case "folder":
                File.Delete(file.MainPath);
                Directory.CreateDirectory(file.MainPath);
                break;
            case "large":
                // One byte over the limit is enough, and setting the length spares the test from
                // writing 16 MB.
                using (var stream = File.OpenWrite(file.MainPath)) stream.SetLength(PrefsFile.SizeLimit + 1);
                break;
            case "endless":
                File.Delete(file.MainPath);
                // The device gives zeros without end and has no length that would tell, so the
                // limit has to hold for the bytes actually read.
                File.CreateSymbolicLink(file.MainPath, "/dev/zero");
                break;
        }

        var refusal = Assert.Throws<PrefsUnreadableException>(() => new PrefsFile(game.DataFolder, disk).Read());

        Assert.Equal($"The saved game {file.MainPath} cannot be read: {reason}", refusal.Message);
        // Unlike a damaged file, one that cannot be read is not moved aside, and the backup does
        // not silently stand in for it.
        Assert.True(Path.Exists(file.MainPath));
        Assert.False(Path.Exists(file.DamagedPath));
    }

    [Theory]
    [InlineData("link to an endless device")]
    [InlineData("link to a full device")]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("file that may not be written")]
    public async Task Whatever_lies_where_the_new_file_is_made_is_taken_away_unopened(string kind)
    {
        switch (kind)
        {
            case "link to an endless device": File.CreateSymbolicLink(file.DraftPath, "/dev/zero"); break;
            case "link to a full device": File.CreateSymbolicLink(file.DraftPath, "/dev/full"); break;
            // The folder is not empty, so a plain delete would not remove it.
            case "folder": Directory.CreateDirectory(Path.Combine(file.DraftPath, "inside")); break;
            case "pipe": MakePipe(file.DraftPath); break;
            case "file that may not be written":
                File.WriteAllText(file.DraftPath, "old");
                // SetUnixFileMode throws on Windows, hence the check.
                if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(file.DraftPath, UnixFileMode.UserRead);
                break;
        }

        // A pipe opened for writing waits for a reader, which would hold the game.
        await Task.Run(() => file.Write(new() { ["level"] = "3" }, keepBackup: false)).WaitAsync(TimeSpan.FromSeconds(30));

        // If the write had gone through a link or a pipe, the main file would not be a plain file
        // with the new entry in it.
        Assert.Equal(PathKind.File, Kind(file.MainPath));
        Assert.Equal(("3", "2"), (file.Read().Entries["level"], file.Read().Backup["level"]));
        Assert.False(Path.Exists(file.DraftPath) || new FileInfo(file.DraftPath).LinkTarget is not null);
        // A folder is renamed with all it holds instead of being deleted.
        if (kind == "folder") Assert.True(Directory.Exists(Path.Combine(file.DraftPath + ".aside", "inside")));
    }

    [Fact]
    public void What_cannot_be_taken_away_is_named_as_the_cause()
    {
        var refusing = new PrefsFile(game.DataFolder, new FailingDisk(delete: true));
        // Something must lie at the draft's path, or the write would have nothing to delete and
        // the refusal would not show. It is written past the refusing disk.
        File.WriteAllText(file.DraftPath, "");

        var failure = Assert.Throws<PrefsWriteException>(() => refusing.Write([], keepBackup: false));

        Assert.Equal(SaveProblem.InTheWay, failure.Problem);
        Assert.Contains(file.DraftPath, failure.Message);
    }

    [Fact]
    public void A_main_file_that_is_no_plain_file_is_neither_copied_nor_kept_as_the_backup()
    {
        // A write with keepBackup false normally turns the main file into the backup. Copying this
        // one would never end, so the backup stays at "1" and only the link is replaced.
        File.Delete(file.MainPath);
        File.CreateSymbolicLink(file.MainPath, "/dev/zero");

        file.Write(new() { ["level"] = "3" }, keepBackup: false);

        Assert.Equal(("3", "1"), (file.Read().Entries["level"], file.Read().Backup["level"]));
        Assert.Equal(PathKind.File, Kind(file.MainPath));
    }

    [Fact]
    public void A_backup_that_is_not_there_is_no_backup()
    {
        File.Delete(file.BackupPath);
        // The link leads to a name that does not exist. That must count as having no backup and
        // must not keep the main file from being read.
        File.CreateSymbolicLink(file.BackupPath, Path.Combine(game.DataFolder, "gone"));

        var stored = file.Read();

        Assert.Equal("2", stored.Entries["level"]);
        Assert.Empty(stored.Backup);
    }

    [Fact]
    public void The_backup_is_a_new_file_and_the_folder_is_synced_once_the_main_file_is_renamed()
    {
        // Another name for the backup, which a copy made in place would overwrite.
        string other = Path.Combine(game.DataFolder, "other");
        // A hard link is a second name for the same file. If the backup were overwritten in place,
        // the new content would show up under "other" too.
        Link(file.BackupPath, other);
        var disk = new WatchedDisk(file.MainPath);

        new PrefsFile(game.DataFolder, disk).Write(new() { ["level"] = "3" }, keepBackup: false);

        Assert.Equal(("3", "2"), (file.Read().Entries["level"], file.Read().Backup["level"]));
        Assert.Contains("\"1\"", File.ReadAllText(other));
        // The single sync finds "3" already in the main file, so it comes after the rename and
        // makes that rename last.
        Assert.Equal(["synced folder, main holds 3"], disk.Syncs);
        // Neither a draft nor a file set aside is left behind.
        Assert.Equal(["other", "prefs.json", "prefs.json.bak"], Directory.GetFileSystemEntries(game.DataFolder).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// A link counts as Other whatever it leads to, so a main file that is still a link cannot pass
    /// for a plain one.
    /// </summary>
    static PathKind Kind(string path) => new FileInfo(path).LinkTarget is null ? Disk.Plain.KindOf(path) : PathKind.Other;

    static void MakePipe(string path) => Run("mkfifo", path);

    static void Link(string path, string other) => Run("ln", path, other);

    /// <summary>
    /// A command that fails ends the test here, before it could go on without the pipe or link it
    /// is about.
    /// </summary>
    static void Run(string command, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(command, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>Stands in for a system that refuses one call.</summary>
    sealed class FailingDisk(Exception? open = null, Exception? create = null, PathKind? kind = null, bool delete = false) : Disk
    {
        /// <summary>
        /// Only paths that end in .json get the other kind, so the main file is affected but
        /// prefs.json.bak is not.
        /// </summary>
        public override PathKind KindOf(string path) => kind is { } other && path.EndsWith(".json") ? other : base.KindOf(path);
        public override Stream OpenRead(string path) => open is null ? base.OpenRead(path) : throw open;
        public override FileStream CreateNew(string path) => create is null ? base.CreateNew(path) : throw create;
        public override void Delete(string path)
        {
            if (delete) throw new IOException("Operation not permitted");
            base.Delete(path);
        }
    }

    /// <summary>A disk that is full, as Linux's device that always is plays it.</summary>
    sealed class FullDisk : Disk
    {
        /// <summary>
        /// Opening the device works and the error comes only when bytes are written to it, as on a
        /// disk that fills up halfway. The path asked for is never created.
        /// </summary>
        public override FileStream CreateNew(string path) => new("/dev/full", FileMode.Open, FileAccess.Write);
    }

    /// <summary>Notes what the main file holds whenever the folder is synced.</summary>
    sealed class WatchedDisk(string mainPath) : Disk
    {
        public List<string> Syncs { get; } = [];

        /// <summary>
        /// The main file is read at the moment of the sync, so the note records which content was
        /// in place by then.
        /// </summary>
        public override void SyncFolder(string path) =>
            Syncs.Add($"synced folder, main holds {System.Text.Json.JsonDocument.Parse(File.ReadAllText(mainPath)).RootElement.GetProperty("level")}");
    }
}
