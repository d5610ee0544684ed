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

    /// <summary>Enough to decode a screen's pictures while the level is made, and to leave the renderer's threads most of the processor.</summary>
    static readonly int Decoders = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);

    /// <summary>Leans towards the larger of two mipmaps, which keeps shrunken pictures crisp.</summary>
    const float Sharpening = -0.6f;

    readonly GL gl;
    readonly Skyline layout = new(Width);
    readonly Dictionary<Sprite, SheetCell> cells = [];
    readonly BlockingCollection<SheetCell> decoded = new(Backlog);
    readonly CancellationTokenSource disposal = new();
    readonly SheetCell[] queue;
    int nextInQueue, decoders;
    readonly SheetCell white;
    readonly int height;
    volatile bool isDisposed;

    /// <param name="expected">The most urgent first.</param>
    /// <param name="isCompact">Keeps large pictures at half their size, which is all that a small window can show.</param>
    public SpriteSheet(GL gl, IReadOnlyList<Sprite> expected, bool isCompact)
    {
        (this.gl, IsCompact) = (gl, isCompact);
        foreach (var sprite in expected.OrderByDescending(sprite => sprite.Height)) cells[sprite] = new(sprite, layout, isCompact);
        white = new(null, layout, isCompact);
        height = layout.Height + SpareRows;

        queue = [.. expected.Select(sprite => cells[sprite])];
        decoders = Decoders;
        for (int i = 0; i < Decoders; i++) new Thread(DecodeAhead) { IsBackground = true, Name = "Sprites" }.Start();

        Texture = gl.NewTexture(Width, height, SheetCell.Levels);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, Sharpening);
    }

    public uint Texture { get; }
    public bool IsCompact { get; }

    /// <summary>Once a frame, before any drawing: takes in what has been decoded meanwhile.</summary>
    public void Receive()
    {
        for (int waiting = decoded.Count; waiting > 0 && decoded.TryTake(out var cell); waiting--) Upload(cell);
    }

    /// <summary>The bottom left and top right corners of a sprite, or of plain white, in the texture.</summary>
    public Rect Find(Sprite? sprite)
    {
        var cell = sprite is null ? white : cells.GetValueOrDefault(sprite) ?? Admit(sprite);
        if (cell.IsUploaded) return Corners(cell);

        // Making room lets the decoders go on while this one is decoded here, if none of them has it yet.
        Receive();
        if (!cell.IsUploaded) Upload(cell);
        return Corners(cell);
    }

    Rect Corners(SheetCell cell)
    {
        var size = new Vector2(Width, height);
        return new(cell.Area.Min / size, cell.Area.Max / size);
    }

    public void Dispose()
    {
        isDisposed = true;

        // Decoders may be waiting for room.
        disposal.Cancel();
        gl.DeleteTexture(Texture);
    }

    SheetCell Admit(Sprite sprite)
    {
        var cell = new SheetCell(sprite, layout, IsCompact);
        if (cell.Place.Bottom <= height) return cells[sprite] = cell;

        Log.Warning($"The sprite sheet has no room for \"{sprite.Name}\".");
        return cells[sprite] = white;
    }

    /// <summary>Each decoder takes the next sprite of the queue, so that several decode at once, in the order of urgency.</summary>
    void DecodeAhead()
    {
        try
        {
            for (int next; !isDisposed && (next = Interlocked.Increment(ref nextInQueue) - 1) < queue.Length;)
            {
                queue[next].Decode();
                decoded.Add(queue[next], disposal.Token);
            }
        }
        catch (OperationCanceledException)
        {
            return;
        }

        // Decoding leaves many large arrays behind, and only this kind of collection gives its memory back.
        if (Interlocked.Decrement(ref decoders) == 0) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
    }

    void Upload(SheetCell cell)
    {
        gl.BindTexture(TextureTarget.Texture2D, Texture);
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
