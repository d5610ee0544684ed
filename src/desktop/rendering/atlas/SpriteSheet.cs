using Silk.NET.OpenGL;

namespace Quayside.Desktop;

/// <summary>
/// Two textures, bound together, for all pictures and glyphs, so that a whole screen is one draw call: a page of pictures in
/// colour, and one of glyphs, whose distance fields need a single channel and so take a quarter of the memory there. The
/// expected sprites are decoded in the background, from before the sheet was made; one that is drawn before its turn is
/// decoded on the spot.
/// </summary>
sealed class SpriteSheet : IDisposable
{
    /// <summary>Leans towards the larger of two mipmaps, which keeps shrunken pictures crisp.</summary>
    const float Sharpening = -0.6f;

    readonly GL gl;
    readonly SheetCells cells;

    /// <param name="cells">Its own from now on: the sheet ends their decoding when it goes.</param>
    public SpriteSheet(GL gl, SheetCells cells)
    {
        (this.gl, this.cells) = (gl, cells);
        GlyphTexture = gl.NewTexture(SheetCells.GlyphWidth, cells.GlyphHeight, SheetCell.Levels, InternalFormat.R8);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, Sharpening);
        Texture = gl.NewTexture(SheetCells.Width, cells.Height, SheetCell.Levels);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, Sharpening);

        // What was decoded before there was a texture, which makes room for the decoders to go on.
        Receive();
    }

    /// <summary>The pictures' page.</summary>
    public uint Texture { get; }

    /// <summary>The glyphs' page, of one channel.</summary>
    public uint GlyphTexture { get; }

    public bool IsCompact => cells.IsCompact;

    /// <summary>Once a frame, before any drawing: takes in what has been decoded meanwhile.</summary>
    public void Receive()
    {
        for (int waiting = cells.Waiting; waiting > 0 && cells.TryTake(out var cell); waiting--) Upload(cell);
    }

    /// <summary>Lets the decoders go on past the sprites that they were to decode first.</summary>
    public void DecodeTheRest() => cells.GoOn();

    /// <summary>The bottom left and top right corners of a sprite, or of plain white, in the texture of its page: a glyph's is the glyphs' page.</summary>
    public Rect Find(Sprite? sprite)
    {
        var cell = cells.Of(sprite);
        if (cell.IsUploaded) return cells.Corners(cell);

        // Making room lets the decoders go on while this one is decoded here, if none of them has it yet.
        Receive();
        if (!cell.IsUploaded) Upload(cell);
        return cells.Corners(cell);
    }

    public void Dispose()
    {
        cells.Dispose();
        gl.DeleteTexture(Texture);
        gl.DeleteTexture(GlyphTexture);
    }

    /// <summary>A glyph's grey picture goes to its page as it is: the one channel there keeps the red of each pixel.</summary>
    void Upload(SheetCell cell)
    {
        gl.BindTexture(TextureTarget.Texture2D, cell.IsGlyph ? GlyphTexture : Texture);
        var levels = cell.TakeLevels();
        for (int level = 0; level < levels.Length; level++)
        {
            var pixels = levels[level];
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, level, cell.Place.X >> level, cell.Place.Y >> level, (uint)pixels.Width, (uint)pixels.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Bytes);
        }
    }
}
