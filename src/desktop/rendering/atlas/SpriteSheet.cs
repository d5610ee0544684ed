using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Quayside.Desktop;

/// <summary>
/// One texture for all pictures and glyphs, so that a whole screen is one draw call. The expected sprites are decoded in the
/// background; one that is drawn before its turn is decoded on the spot.
/// </summary>
sealed class SpriteSheet : IDisposable
{
    const int Width = 4096;

    /// <summary>Rows left free for glyphs that nobody expected.</summary>
    const int SpareRows = 128;

    /// <summary>How many decoded sprites may wait for the next frame, which bounds their memory and the time to upload them.</summary>
    const int Backlog = 12;

    /// <summary>Leans towards the larger of two mipmaps, which keeps shrunken pictures crisp.</summary>
    const float Sharpening = -0.6f;

    readonly GL gl;
    readonly Shelves shelves = new(Width);
    readonly Dictionary<Sprite, SheetCell> cells = [];
    readonly BlockingCollection<SheetCell> decoded = new(Backlog);
    readonly SheetCell white;
    readonly int height;
    volatile bool isDisposed;

    /// <param name="expected">The most urgent first.</param>
    /// <param name="isCompact">Keeps large pictures at half their size, which is all that a small window can show.</param>
    public SpriteSheet(GL gl, IReadOnlyList<Sprite> expected, bool isCompact)
    {
        (this.gl, IsCompact) = (gl, isCompact);
        foreach (var sprite in expected.OrderByDescending(sprite => sprite.Height)) cells[sprite] = new(sprite, shelves, isCompact);
        white = new(null, shelves, isCompact);
        height = shelves.Height + SpareRows;

        SheetCell[] queue = [.. expected.Select(sprite => cells[sprite])];
        new Thread(() => DecodeAhead(queue)) { IsBackground = true, Name = "Sprites" }.Start();

        Texture = gl.NewTexture(Width, height, SheetCell.Levels);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, Sharpening);
    }

    public uint Texture { get; }
    public bool IsCompact { get; }

    /// <summary>Once a frame, before any drawing: takes in what has been decoded meanwhile.</summary>
    public void Receive()
    {
        for (int waiting = decoded.Count; waiting > 0; waiting--) Upload(decoded.Take());
    }

    /// <summary>The bottom left and top right corners of a sprite, or of plain white, in the texture.</summary>
    public Rect Find(Sprite? sprite)
    {
        var cell = sprite is null ? white : cells.GetValueOrDefault(sprite) ?? Admit(sprite);
        if (!cell.IsUploaded) Upload(cell);

        var size = new Vector2(Width, height);
        return new(cell.Area.Min / size, cell.Area.Max / size);
    }

    public void Dispose()
    {
        isDisposed = true;

        // The decoder may be waiting for room.
        decoded.TryTake(out _);
        gl.DeleteTexture(Texture);
    }

    SheetCell Admit(Sprite sprite)
    {
        var cell = new SheetCell(sprite, shelves, IsCompact);
        if (cell.Place.Bottom <= height) return cells[sprite] = cell;

        Log.Warning($"The sprite sheet has no room for \"{sprite.Name}\".");
        return cells[sprite] = white;
    }

    void DecodeAhead(SheetCell[] queue)
    {
        foreach (var cell in queue.TakeWhile(_ => !isDisposed))
        {
            cell.Decode();
            decoded.Add(cell);
        }

        // Decoding leaves many large arrays behind, and only this kind of collection gives its memory back.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
    }

    void Upload(SheetCell cell)
    {
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        foreach (var (level, pixels) in cell.TakeLevels().Index())
        {
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, level, cell.Place.X >> level, cell.Place.Y >> level, (uint)pixels.Width, (uint)pixels.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Bytes);
        }
    }
}
