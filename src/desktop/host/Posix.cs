using System.Runtime.InteropServices;

namespace Quayside.Desktop;

/// <summary>The calls of Linux and macOS on files that .NET does not offer: a second name for a file, and a folder's sync.</summary>
static partial class Posix
{
    const int ReadOnly = 0;

    static bool IsPosix => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>False wherever the system refuses it, as across disks or on a file system without such links.</summary>
    public static bool TryLink(string path, string newPath) => IsPosix && Link(path, newPath) == 0;

    /// <summary>Elsewhere a rename needs no sync of its folder, or there is none to be had.</summary>
    public static void SyncFolder(string path)
    {
        if (!IsPosix) return;

        int folder = Open(path, ReadOnly);
        if (folder < 0) throw new IOException($"{path} cannot be opened to be synced.", Marshal.GetLastPInvokeError());
        try
        {
            if (Sync(folder) != 0) throw new IOException($"{path} cannot be synced.", Marshal.GetLastPInvokeError());
        }
        finally
        {
            _ = Close(folder);
        }
    }

    [LibraryImport("libc", EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string path, string newPath);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
