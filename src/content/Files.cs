using System.IO.Compression;

namespace Quayside.Content;

/// <summary>
/// The content's files, which are embedded under names such as "art/coin.png". Those named "levels/…" are packed together
/// in one archive.
/// </summary>
public static class Files
{
    const string Packed = "levels/";

    static readonly Lock gate = new();
    static ZipArchive? levels;

    public static Stream Open(string name) =>
        name.StartsWith(Packed, StringComparison.Ordinal) ? new MemoryStream(Unpack(name), writable: false) : Embedded(name);

    public static byte[] Read(string name)
    {
        if (name.StartsWith(Packed, StringComparison.Ordinal)) return Unpack(name);

        using var stream = Embedded(name);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    static Stream Embedded(string name) =>
        typeof(Files).Assembly.GetManifestResourceStream(name) ?? throw Missing(name);

    static byte[] Unpack(string name)
    {
        // An archive reads one file at a time.
        lock (gate)
        {
            levels ??= new ZipArchive(Embedded("levels.zip"));
            var entry = levels.GetEntry(name[Packed.Length..]) ?? throw Missing(name);
            var bytes = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
            return bytes;
        }
    }

    static FileNotFoundException Missing(string name) => new($"The content holds no \"{name}\".", name);
}
