using Silk.NET.OpenGL;

namespace Quayside.Desktop;

/// <summary>
/// Loads sprites as they are first drawn. A picture has a texture of its own, so it shrinks and tiles without its
/// neighbours bleeding in; all glyphs share one sheet, so a text is one draw call.
/// </summary>
sealed class SpriteTextures(GL gl)
{
    const int SheetSize = 2048;

    /// <summary>Leans towards the larger of two mipmaps, which keeps shrunken pictures crisp.</summary>
    const float Sharpening = -0.6f;

    /// <summary>Pictures are stored top row first, and a quad's part counts from the bottom.</summary>
    static readonly Rect Whole = new(Vector2.UnitY, Vector2.UnitX);

    readonly Dictionary<Sprite, (uint, Rect)> known = [];
    readonly uint white = gl.NewTexture(1, 1, PixelFormat.Rgba, [255, 255, 255, 255]);
    int penX, penY, rowHeight;

    public uint GlyphSheet { get; } = gl.NewTexture(SheetSize, SheetSize, PixelFormat.Red, new byte[SheetSize * SheetSize]);

    /// <summary>The texture of a sprite, and its bottom left and top right corners there.</summary>
    public (uint Texture, Rect Area) Find(Sprite? sprite)
    {
        if (sprite is null) return (white, Whole);
        if (known.TryGetValue(sprite, out var found)) return found;

        return known[sprite] = sprite is Glyph glyph ? (GlyphSheet, Pack(glyph)) : (Upload((PngSprite)sprite), Whole);
    }

    uint Upload(PngSprite sprite)
    {
        uint texture = gl.NewTexture(sprite.Width, sprite.Height, PixelFormat.Rgba, Pixels.Decode(sprite).Premultiply().Bytes);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, Sharpening);
        return texture;
    }

    Rect Pack(Glyph glyph)
    {
        if (penX + glyph.Width > SheetSize) (penX, penY, rowHeight) = (0, penY + rowHeight, 0);
        if (penY + glyph.Height > SheetSize) return default;

        gl.BindTexture(TextureTarget.Texture2D, GlyphSheet);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, penX, penY, (uint)glyph.Width, (uint)glyph.Height, PixelFormat.Red, PixelType.UnsignedByte, glyph.Rasterize());
        var area = new Rect(new Vector2(penX, penY + glyph.Height) / SheetSize, new Vector2(penX + glyph.Width, penY) / SheetSize);
        (penX, rowHeight) = (penX + glyph.Width + 1, Math.Max(rowHeight, glyph.Height + 1));
        return area;
    }
}
