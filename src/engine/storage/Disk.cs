namespace Quayside.Engine;

public enum PathKind { Missing, File, Folder, Other }

/// <summary>
/// The file system as the game's own files see it. .NET cannot tell a pipe or a device from a file, so a host that can
/// stands in for <see cref="KindOf"/>; a test stands in for a call that the system would refuse.
/// </summary>
public class Disk
{
    public static readonly Disk Plain = new();

    /// <summary>What lies at the path, following links.</summary>
    public virtual PathKind KindOf(string path) =>
        Directory.Exists(path) ? PathKind.Folder : File.Exists(path) ? PathKind.File : PathKind.Missing;

    public virtual Stream OpenRead(string path) => File.OpenRead(path);

    public virtual FileStream Create(string path) => File.Create(path);

    /// <summary>Removes a file, or a link without following it.</summary>
    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Makes a file that was not there. Whatever is at the path, a link above all, is never opened.</summary>
    public virtual FileStream CreateNew(string path) => new(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    /// <summary>Gives the file a second name; false where the system or this disk makes no such links.</summary>
    public virtual bool TryLink(string path, string newPath) => false;

    /// <summary>Makes the names in the folder last through a power cut, as a sync makes a file's contents last.</summary>
    public virtual void SyncFolder(string path) { }

    /// <summary>Opens the file, made if missing, and holds it against every other process until the stream is closed.</summary>
    public virtual FileStream Claim(string path) => new(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
}
