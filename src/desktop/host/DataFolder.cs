using static SDL.SDL3;

namespace Quayside.Desktop;

/// <summary>The folder of the prefs and the log, held against a second copy of the game.</summary>
sealed class DataFolder : IDisposable
{
    public const string LockName = "running.lock";

    readonly FileStream claim;

    public DataFolder(string name)
        : this(SDL_GetPrefPath("", name) ?? throw new HostException($"Quayside has no folder to save in: {SDL_GetError()}"),
            SdlDisk.Instance)
    {
    }

    /// <summary>Without the lock the game does not start: two copies on one save would overwrite each other's progress.</summary>
    internal DataFolder(string path, Disk disk)
    {
        Path = path;
        string lockPath = System.IO.Path.Combine(path, LockName);
        // Opening a pipe waits for a writer, and would hold the start for ever.
        if (disk.KindOf(lockPath) is PathKind.Folder or PathKind.Other) throw CannotLock(lockPath, "it is not a plain file");

        try
        {
            claim = disk.Claim(lockPath);
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            throw new HostException($"Quayside is already running on the saved game in {path}", isShownEverywhere: true);
        }
        catch (UnauthorizedAccessException)
        {
            throw CannotLock(lockPath, "permission denied");
        }
        catch (IOException failure)
        {
            throw CannotLock(lockPath, failure.Message);
        }
    }

    public string Path { get; }

    public void Dispose() => claim.Dispose();

    static HostException CannotLock(string path, string reason) =>
        new($"Quayside cannot keep other copies off its saved game, as {path} cannot be opened: {reason}");

    // The lock is taken whole or not at all: on Unix the error number of a lock that would wait, on Windows a sharing violation.
    static bool IsHeldElsewhere(IOException failure) =>
        failure.HResult is WouldWaitLinux or WouldWaitMac or SharingViolationWindows or LockViolationWindows;

    const int WouldWaitLinux = 11, WouldWaitMac = 35;
    const int SharingViolationWindows = unchecked((int)0x80070020), LockViolationWindows = unchecked((int)0x80070021);
}
