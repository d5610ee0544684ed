using System.Collections.Concurrent;
using Quayside.Content;

namespace Quayside.Desktop;

/// <summary>
/// Where each sprite lies on a sprite sheet, and the threads that decode the expected ones, in their order of urgency. It
/// needs no OpenGL, so that decoding can start before there is a window; the sheet made later uploads what it hands over.
/// </summary>
sealed class SheetCells : IDisposable
{
    /// <summary>Of the pictures' page.</summary>
    public const int Width = 4096;

    /// <summary>Of the glyphs' page: wide enough for any glyph, and narrow enough that its spare rows cost little.</summary>
    public const int GlyphWidth = 1024;

    /// <summary>Rows left free on the glyphs' page for glyphs that nobody expected: room for about eighty.</summary>
    const int SpareRows = 512;

    /// <summary>How many decoded sprites may wait to be taken, which bounds their memory and the time to upload them.</summary>
    const int Backlog = 12;

    /// <summary>
    /// Decoding a picture leaves about three times its pixels behind in large arrays, which only a full collection takes back.
    /// Left to pile up until the last decoder's collection, they raised the peak of a start by about 5 MB.
    /// </summary>
    const long LeftBehindBetweenCollections = 8 << 20;

    /// <summary>Enough to decode a screen's pictures while the level is made, and to leave the renderer's threads most of the processor.</summary>
    static readonly int Decoders = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);

    readonly Skyline layout = new(Width), glyphLayout = new(GlyphWidth);
    readonly Dictionary<Sprite, SheetCell> cells = [];
    readonly BlockingCollection<SheetCell> decoded = new(Backlog);
    readonly CancellationTokenSource disposal = new();
    readonly ManualResetEventSlim goingOn = new();

    /// <summary>The first place in the queue that waits for <see cref="GoOn"/>.</summary>
    readonly int held;
    readonly SheetCell[] queue;
    readonly SheetCell white;
    int nextInQueue, decoders;
    long leftBehind;
    volatile bool isDisposed;

    /// <param name="expected">Laid out tallest first, and decoded in this order after <paramref name="urgent"/>.</param>
    /// <param name="isCompact">Keeps large pictures at half their size, which is all that a small window can show.</param>
    /// <param name="urgent">Decoded before all others, in this order. Where they lie does not change for them.</param>
    /// <param name="holdsTheRest">Decodes the others only after <see cref="GoOn"/>.</param>
    public SheetCells(IEnumerable<Sprite> expected, bool isCompact, IEnumerable<Sprite> urgent, bool holdsTheRest = false)
    {
        IsCompact = isCompact;
        Sprite[] first = [.. urgent.Distinct()], known = [.. expected.Concat(first).Distinct()];
        foreach (var sprite in known.OrderByDescending(sprite => sprite.Height)) cells[sprite] = new(sprite, LayoutOf(sprite), isCompact);
        white = new(null, layout, isCompact);
        (Height, GlyphHeight) = (layout.Height, glyphLayout.Height + SpareRows);

        queue = [.. first.Concat(known).Distinct().Select(sprite => cells[sprite])];
        held = holdsTheRest ? first.Length : queue.Length;
        decoders = Decoders;
        for (int i = 0; i < Decoders; i++) new Thread(DecodeAhead) { IsBackground = true, Name = "Sprites" }.Start();
    }

    public bool IsCompact { get; }
    /// <summary>Of the pictures' page.</summary>
    public int Height { get; }

    /// <summary>Of the glyphs' page.</summary>
    public int GlyphHeight { get; }

    /// <summary>How many decoded cells wait to be taken.</summary>
    public int Waiting => decoded.Count;

    public bool TryTake(out SheetCell cell) => decoded.TryTake(out cell!);

    /// <summary>Lets the decoders go on past the urgent sprites, when they hold the rest.</summary>
    public void GoOn() => goingOn.Set();

    /// <summary>
    /// The cell of a sprite, or of plain white. One that nobody expected is placed in the spare rows, or shows as white
    /// when they are full. Only the thread that draws calls it.
    /// </summary>
    public SheetCell Of(Sprite? sprite) => sprite is null ? white : cells.GetValueOrDefault(sprite) ?? Admit(sprite);

    /// <summary>The bottom left and top right corners of a cell's sprite, from 0 to 1 across its page.</summary>
    public Rect Corners(SheetCell cell)
    {
        var size = cell.IsGlyph ? new Vector2(GlyphWidth, GlyphHeight) : new Vector2(Width, Height);
        return new(cell.Area.Min / size, cell.Area.Max / size);
    }

    public void Dispose()
    {
        isDisposed = true;

        // Decoders may be waiting for room.
        disposal.Cancel();
    }

    Skyline LayoutOf(Sprite sprite) => sprite is Glyph ? glyphLayout : layout;

    SheetCell Admit(Sprite sprite)
    {
        var cell = new SheetCell(sprite, LayoutOf(sprite), IsCompact);
        if (cell.Place.Bottom <= (cell.IsGlyph ? GlyphHeight : Height)) return cells[sprite] = cell;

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
                if (next >= held) goingOn.Wait(disposal.Token);
                CollectAfter(queue[next].Decode());
                decoded.Add(queue[next], disposal.Token);
            }
        }
        catch (OperationCanceledException)
        {
            return;
        }

        if (Interlocked.Decrement(ref decoders) > 0) return;

        // The pictures have been read from the content's file, whose pages need not stay in memory. Decoding leaves many
        // large arrays behind, and only this kind of collection gives their memory back, and that of reading the mappings.
        FilePages.GiveBack(typeof(Files).Assembly.Location);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
    }

    /// <summary>
    /// Collects once enough has been left behind since the last time, which lets the next pictures reuse that memory. The
    /// boot screen's large pictures come first and fill the first share before the first frame: that collection costs it
    /// about 2 ms, and saves 3 MB of the peak that waiting until after the frame does not.
    /// </summary>
    void CollectAfter(Pixels[] levels)
    {
        long pixels = 0;
        foreach (var level in levels) pixels += level.Bytes.Length;
        if (Interlocked.Add(ref leftBehind, 3 * pixels) < LeftBehindBetweenCollections) return;

        Interlocked.Exchange(ref leftBehind, 0);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
    }
}
