namespace Quayside.Content;

/// <summary>The content's files, which are embedded under names such as "art/coin.png".</summary>
public static class Files
{
    public static Stream Open(string name) =>
        typeof(Files).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"The content holds no \"{name}\".", name);

    public static byte[] Read(string name)
    {
        using var stream = Open(name);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
