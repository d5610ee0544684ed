using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quayside.Engine;

/// <summary>Keeps the preferences in one file, which is whole whenever the process is stopped, and the one before it.</summary>
public sealed partial class PrefsFile(string folder, Disk? disk = null) : IPrefsStore
{
    /// <summary>Far more than any save holds: whatever is larger was not written by the game.</summary>
    public const int SizeLimit = 16 << 20;

    readonly Disk disk = disk ?? Disk.Plain;

    public string MainPath { get; } = Path.Combine(folder, "prefs.json");
    public string BackupPath => MainPath + ".bak";
    public string DamagedPath => MainPath + ".damaged";
    public string DraftPath => MainPath + ".tmp";

    /// <summary>Only damage in the text counts as damage. A file that cannot be read at all stops the start.</summary>
    public StoredPrefs Read()
    {
        byte[]? main = Load(MainPath, notThereIsNone: false);
        byte[]? backup = disk.KindOf(BackupPath) == PathKind.Folder ? null : Load(BackupPath, notThereIsNone: true);

        if (main is null) return new(Parse(backup) ?? [], []);
        if (Parse(main) is { } entries) return new(entries, Parse(backup) ?? []);

        Log.Warning($"Could not read {MainPath}, so it is kept as {DamagedPath}.");
        SetAside(MainPath, DamagedPath);
        if (Parse(backup) is { } older) return new(older, [], Damaged: true);

        if (backup is not null)
        {
            Log.Warning($"Could not read {BackupPath} either, so it is kept as {BackupPath}.damaged.");
            SetAside(BackupPath, BackupPath + ".damaged");
        }
        return new([], [], Damaged: true);
    }

    public void Write(Dictionary<string, string> entries, bool keepBackup)
    {
        try
        {
            // The folder may have been deleted while the game ran.
            Directory.CreateDirectory(folder);
            ClearAway(DraftPath);
            using (var draft = disk.CreateNew(DraftPath))
            {
                JsonSerializer.Serialize(draft, entries, Form.Default.DictionaryStringString);
                draft.Flush(flushToDisk: true);
            }
            if (!keepBackup) KeepBackup();
            File.Move(DraftPath, MainPath, overwrite: true);
            disk.SyncFolder(folder);
        }
        catch (Exception failure) when (IsFileFailure(failure) && failure is not PrefsWriteException)
        {
            throw new PrefsWriteException(ProblemOf(failure), $"Could not save {MainPath}: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// Makes the backup a copy of the main file as it is now, under a new name that then replaces the old backup in one step.
    /// Only a plain file is copied, and whatever is in the backup's way must not cost the save itself.
    /// </summary>
    void KeepBackup()
    {
        if (disk.KindOf(MainPath) != PathKind.File) return;

        string fresh = BackupPath + ".tmp";
        try
        {
            ClearAway(fresh);
            // A second name for a link would be the link, not the file.
            if (new FileInfo(MainPath).LinkTarget is not null || !disk.TryLink(MainPath, fresh)) CopyWhole(MainPath, fresh);
            File.Move(fresh, BackupPath, overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"Could not keep {BackupPath}: {failure.Message}");
        }
    }

    void CopyWhole(string path, string copyPath)
    {
        byte[] text = Load(path, notThereIsNone: false) ?? [];
        using var copy = disk.CreateNew(copyPath);
        copy.Write(text);
        copy.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Takes away what an earlier run left where a new file is made, without opening it: a file or a link is removed, a folder
    /// is moved aside with what it holds.
    /// </summary>
    void ClearAway(string path)
    {
        var entry = new FileInfo(path);
        try
        {
            if (entry.LinkTarget is null && Directory.Exists(path)) Directory.Move(path, FreeName(path + ".aside"));
            else if (entry.LinkTarget is not null || disk.KindOf(path) != PathKind.Missing) disk.Delete(path);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            throw new PrefsWriteException(SaveProblem.InTheWay, $"Could not save {MainPath}, as {path} cannot be taken away: {failure.Message}", failure);
        }
    }

    static string FreeName(string path)
    {
        string free = path;
        for (int n = 2; Path.Exists(free); n++) free = $"{path}{n}";
        return free;
    }

    /// <summary>None when there is no file; with <paramref name="notThereIsNone"/>, also when a link leads nowhere.</summary>
    byte[]? Load(string path, bool notThereIsNone)
    {
        switch (disk.KindOf(path))
        {
            case PathKind.Missing: return null;
            case PathKind.Folder: throw Unreadable(path, "it is a folder");
            case PathKind.Other: throw Unreadable(path, "it is not a plain file");
        }

        try
        {
            using var stream = disk.OpenRead(path);
            using var text = new MemoryStream();
            // Reads one byte past the limit, which a device that never ends would otherwise not stop at.
            var buffer = new byte[81920];
            for (int read; (read = stream.Read(buffer)) > 0 && text.Length <= SizeLimit;) text.Write(buffer, 0, read);
            return text.Length > SizeLimit ? throw Unreadable(path, $"it is larger than {SizeLimit >> 20} MB") : text.ToArray();
        }
        catch (Exception failure) when (notThereIsNone && failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException failure)
        {
            throw Unreadable(path, "permission denied", failure);
        }
        catch (IOException failure) when (failure is not PrefsUnreadableException)
        {
            throw Unreadable(path, failure.Message, failure);
        }
    }

    static PrefsUnreadableException Unreadable(string path, string reason, Exception? cause = null) =>
        new($"The saved game {path} cannot be read: {reason}", cause);

    static Dictionary<string, string>? Parse(byte[]? text)
    {
        if (text is null) return null;

        try
        {
            var entries = JsonSerializer.Deserialize(text, Form.Default.DictionaryStringString);
            return entries is null || entries.Values.Any(value => value is null) ? null : entries;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static void SetAside(string path, string asidePath)
    {
        try
        {
            File.Move(path, asidePath, overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Could not move {path}: {failure.Message}");
        }
    }

    SaveProblem ProblemOf(Exception failure) => failure switch
    {
        IOException { HResult: NoSpace or NoQuotaLinux or NoQuotaMac or DiskFullWindows or HandleDiskFullWindows } => SaveProblem.DiskFull,
        UnauthorizedAccessException or IOException { HResult: ReadOnlyDisk or WriteProtectedWindows } => SaveProblem.NotAllowed,
        _ when !Directory.Exists(folder) => SaveProblem.FolderGone,
        _ => SaveProblem.Other,
    };

    // What .NET puts in HResult: the error number on Unix, and 0x8007 before the Win32 error code on Windows.
    const int NoSpace = 28, ReadOnlyDisk = 30, NoQuotaLinux = 122, NoQuotaMac = 69;
    const int DiskFullWindows = unchecked((int)0x80070070), HandleDiskFullWindows = unchecked((int)0x80070027);
    const int WriteProtectedWindows = unchecked((int)0x80070013);

    static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>))]
    sealed partial class Form : JsonSerializerContext;
}
