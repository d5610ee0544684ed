/*
 * Learns a PNG's size by opening it once at construction and reading only its header; each later
 * Open calls the delegate again for the pixels.
 */
using System.Buffers.Binary;

namespace Quayside.Engine;

public sealed class PngSprite : Sprite
{
    readonly Func<Stream> open;

    public PngSprite(string name, Func<Stream> open) : this(name, open, ReadSize(open)) { }

    PngSprite(string name, Func<Stream> open, (int Width, int Height) size) : base(name, size.Width, size.Height) => this.open = open;

    public Stream Open() => open();

    static (int, int) ReadSize(Func<Stream> open)
    {
        // The big-endian width and height follow the 8-byte signature and the IHDR chunk's length
        // and type.
        const int WidthOffset = 16, HeightOffset = 20;
        Span<byte> header = stackalloc byte[HeightOffset + sizeof(int)];
        using var stream = open();
        stream.ReadExactly(header);
        return (BinaryPrimitives.ReadInt32BigEndian(header[WidthOffset..]), BinaryPrimitives.ReadInt32BigEndian(header[HeightOffset..]));
    }
}
