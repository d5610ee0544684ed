using System.Buffers.Binary;
using System.Text;
using Quayside.Desktop;
using StbImageSharp;

namespace Quayside.Workshop.Tests;

/// <summary>
/// The icons that the packages carry, as tools/icons.sh drew them. They must show what the window shows, and the window's
/// picture is baked apart from them, so one can change without the other.
/// </summary>
public sealed class PackageIconsTests
{
    const int LargestWindowsSize = 256;

    static readonly string Icons = Path.Combine(AppContext.BaseDirectory, "icons");

    public static TheoryData<string, int[]> Packs => new()
    {
        { "Quayside.ico", [16, 20, 24, 32, 40, 48, 64, 256] },
        { "Quayside.icns", [16, 32, 64, 128, 256, 512, 1024] },
        { "hicolor", [16, 24, 32, 48, 64, 128, 256, 512] },
    };

    [Theory]
    [MemberData(nameof(Packs))]
    public void Each_system_gets_the_windows_picture_at_its_sizes(string pack, int[] sizes)
    {
        var pictures = Pictures(Path.Combine(Icons, pack));

        Assert.Equal(sizes, pictures.Keys.Order());
        var window = Pixels.Decode((PngSprite)Art.AppIcon);
        var drawn = Decode(pictures[window.Width]);
        Assert.Equal((window.Width, window.Height), (drawn.Width, drawn.Height));
        Assert.True(window.Bytes.AsSpan().SequenceEqual(drawn.Data), $"{pack} shows another picture than the window does");
    }

    static ImageResult Decode(byte[] png) => ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);

    /// <summary>The pack's pictures by their size, as they are stored: Windows keeps its smaller sizes as bitmaps, the rest as PNG.</summary>
    static Dictionary<int, byte[]> Pictures(string path) => Path.GetExtension(path) switch
    {
        ".ico" => FromIco(File.ReadAllBytes(path)),
        ".icns" => FromIcns(File.ReadAllBytes(path)),
        _ => Directory.GetFiles(path, "quayside.png", SearchOption.AllDirectories)
            .ToDictionary(file => Decode(File.ReadAllBytes(file)).Width, File.ReadAllBytes),
    };

    static Dictionary<int, byte[]> FromIco(byte[] file)
    {
        const int HeaderSize = 6, EntrySize = 16;
        var pictures = new Dictionary<int, byte[]>();
        int count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        for (int i = 0; i < count; i++)
        {
            var entry = file.AsSpan(HeaderSize + i * EntrySize, EntrySize);
            // A width of 0 stands for 256, which a byte cannot hold.
            int size = entry[0] == 0 ? LargestWindowsSize : entry[0];
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            pictures.Add(size, file[offset..(offset + length)]);
        }
        return pictures;
    }

    /// <summary>A picture of each size. Most sizes are there twice, once as the double of a smaller size for a sharp screen.</summary>
    static Dictionary<int, byte[]> FromIcns(byte[] file)
    {
        const int HeaderSize = 8;
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var pictures = new Dictionary<int, byte[]>();
        for (int at = HeaderSize; at < file.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            var png = file[(at + HeaderSize)..(at + length)];
            pictures[Decode(png).Width] = png;
            at += length;
        }
        return pictures;
    }
}
