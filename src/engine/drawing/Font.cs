using System.Collections.Concurrent;
using System.IO.Compression;
using static StbTrueTypeSharp.StbTrueType;

namespace Quayside.Engine;

/// <summary>
/// A TrueType font whose glyphs are distance fields, so that one picture of each serves every size and outline. Working a
/// field out takes milliseconds a glyph, so the fields of the common glyphs can be written once, with <see cref="WriteFields"/>,
/// and read back at each start.
/// </summary>
public sealed unsafe class Font
{
    /// <summary>Pixels to the em in a glyph's picture.</summary>
    public const int BakedSize = 64;

    /// <summary>How many pixels the distance field reaches beyond a glyph's edge.</summary>
    public const int Spread = 12;

    /// <summary>The distance field's value on a glyph's edge.</summary>
    public const byte EdgeValue = 128;

    readonly stbtt_fontinfo face;
    readonly float scale;
    readonly ConcurrentDictionary<char, Glyph> glyphs = [];

    /// <summary>The fields written beforehand, read when the first glyph is drawn.</summary>
    readonly Lazy<Dictionary<char, byte[]>> written;

    /// <param name="fields">Opens what <see cref="WriteFields"/> wrote for this font. A glyph that it lacks, or holds at another size, is worked out.</param>
    public Font(byte[] trueType, Func<Stream>? fields = null)
    {
        face = CreateFont(trueType, 0) ?? throw new ArgumentException("This is not a TrueType font.", nameof(trueType));
        written = new(() => fields is null ? [] : ReadFields(fields));
        scale = stbtt_ScaleForMappingEmToPixels(face, BakedSize);
        CapHeight = (this['H'].Bounds.Max.Y * BakedSize - Spread) / BakedSize;
    }

    /// <summary>The height of a capital, in ems. Text is centred on it.</summary>
    public float CapHeight { get; }

    /// <summary>The visible ASCII characters, which a renderer may prepare beforehand.</summary>
    public IEnumerable<Glyph> CommonGlyphs =>
        Enumerable.Sequence('!', '~', (char)1).Select(key => this[key]).Where(glyph => glyph.Width > 0);

    public Glyph this[char character] => glyphs.GetOrAdd(character, static (key, font) => font.Measure(key), this);

    Glyph Measure(char character)
    {
        int advance, bearing, left, top, right, bottom;
        stbtt_GetCodepointHMetrics(face, character, &advance, &bearing);
        stbtt_GetCodepointBitmapBox(face, character, scale, scale, &left, &top, &right, &bottom);
        int spread = left == right ? 0 : Spread;
        var pixels = new Rect(new(left - spread, -bottom - spread), new(right + spread, -top + spread));
        return new(this, character, pixels, advance * scale / BakedSize);
    }

    internal byte[] Rasterize(char character) =>
        written.Value.TryGetValue(character, out var field) ? field.ToArray() : WorkOut(character);

    byte[] WorkOut(char character)
    {
        int width, height, left, top;
        byte* field = stbtt_GetCodepointSDF(
            face, scale, character, Spread, EdgeValue, (float)EdgeValue / Spread, &width, &height, &left, &top);
        if (field is null) return [];

        byte[] copy = new ReadOnlySpan<byte>(field, width * height).ToArray();
        stbtt_FreeSDF(field, null);
        return copy;
    }

    /// <summary>
    /// Writes the fields of the common glyphs as they are worked out now: their count, then for each its character, width
    /// and height and its rows, each as its differences from the row above, which leaves little but small numbers to compress.
    /// </summary>
    public void WriteFields(Stream to)
    {
        using var compressed = new ZLibStream(to, CompressionLevel.SmallestSize, leaveOpen: true);
        using var writer = new BinaryWriter(compressed);
        var glyphs = CommonGlyphs.ToArray();
        writer.Write(glyphs.Length);
        foreach (var glyph in glyphs)
        {
            var field = WorkOut(glyph.Character);
            writer.Write((ushort)glyph.Character);
            writer.Write((ushort)glyph.Width);
            writer.Write((ushort)glyph.Height);
            for (int i = field.Length - 1; i >= glyph.Width; i--) field[i] -= field[i - glyph.Width];
            writer.Write(field);
        }
    }

    Dictionary<char, byte[]> ReadFields(Func<Stream> open)
    {
        using var reader = new BinaryReader(new ZLibStream(open(), CompressionMode.Decompress));
        int count = reader.ReadInt32();
        var fields = new Dictionary<char, byte[]>(count);
        for (int n = 0; n < count; n++)
        {
            var character = (char)reader.ReadUInt16();
            int width = reader.ReadUInt16(), height = reader.ReadUInt16();
            var field = reader.ReadBytes(width * height);
            if (field.Length < width * height) throw new EndOfStreamException("The font's fields end inside a glyph.");
            for (int i = width; i < field.Length; i++) field[i] += field[i - width];

            // A field written for another size of glyph, by another font or other settings, is not used.
            var glyph = this[character];
            if ((glyph.Width, glyph.Height) == (width, height)) fields[character] = field;
        }
        return fields;
    }
}

public sealed class Glyph(Font font, char character, Rect pixels, float advance)
    : Sprite(character.ToString(), (int)pixels.Width, (int)pixels.Height)
{
    public char Character => character;

    /// <summary>Where the picture lies, in ems from the pen on the baseline.</summary>
    public Rect Bounds { get; } = new(pixels.Min / Font.BakedSize, pixels.Max / Font.BakedSize);
    public float Advance => advance;

    /// <summary>
    /// One byte a pixel, top row first: 128 on the edge, 0 at <see cref="Font.Spread"/> pixels outside. Any thread may
    /// call it.
    /// </summary>
    public byte[] Rasterize() => font.Rasterize(character);
}
