using System.Collections.Concurrent;
using static StbTrueTypeSharp.StbTrueType;

namespace Quayside.Engine;

/// <summary>A TrueType font whose glyphs are distance fields, so that one picture of each serves every size and outline.</summary>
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

    public Font(byte[] trueType)
    {
        face = CreateFont(trueType, 0) ?? throw new ArgumentException("This is not a TrueType font.", nameof(trueType));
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

    internal byte[] Rasterize(char character)
    {
        int width, height, left, top;
        byte* field = stbtt_GetCodepointSDF(
            face, scale, character, Spread, EdgeValue, (float)EdgeValue / Spread, &width, &height, &left, &top);
        if (field is null) return [];

        byte[] copy = new ReadOnlySpan<byte>(field, width * height).ToArray();
        stbtt_FreeSDF(field, null);
        return copy;
    }
}

public sealed class Glyph(Font font, char character, Rect pixels, float advance)
    : Sprite(character.ToString(), (int)pixels.Width, (int)pixels.Height)
{
    /// <summary>Where the picture lies, in ems from the pen on the baseline.</summary>
    public Rect Bounds { get; } = new(pixels.Min / Font.BakedSize, pixels.Max / Font.BakedSize);
    public float Advance => advance;

    /// <summary>
    /// One byte a pixel, top row first: 128 on the edge, 0 at <see cref="Font.Spread"/> pixels outside. Any thread may
    /// call it.
    /// </summary>
    public byte[] Rasterize() => font.Rasterize(character);
}
