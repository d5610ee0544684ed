using SDL;
using static SDL.SDL3;

namespace Quayside.Desktop;

/// <summary>The file system as the system itself tells it, which knows a pipe or a device from a plain file.</summary>
public sealed class SdlDisk : Disk
{
    public static readonly SdlDisk Instance = new();

    SdlDisk() { }

    public override unsafe PathKind KindOf(string path)
    {
        SDL_PathInfo info;
        // A broken link, among others, is left to .NET to judge.
        if (!SDL_GetPathInfo(path, &info)) return base.KindOf(path);

        return info.type switch
        {
            SDL_PathType.SDL_PATHTYPE_NONE => PathKind.Missing,
            SDL_PathType.SDL_PATHTYPE_FILE => PathKind.File,
            SDL_PathType.SDL_PATHTYPE_DIRECTORY => PathKind.Folder,
            _ => PathKind.Other,
        };
    }

    public override bool TryLink(string path, string newPath) => Posix.TryLink(path, newPath);

    public override void SyncFolder(string path) => Posix.SyncFolder(path);
}
