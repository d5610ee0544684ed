namespace Quayside.Engine;

public enum ImageMode { Simple, Sliced, Tiled, Filled }

/// <summary>A sprite, or without one a plain colour. It starts at the sprite's own size, and sliced if the sprite has a border.</summary>
public sealed class Image : Graphic
{
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        Mode = sprite is null || sprite.Border == default ? ImageMode.Simple : ImageMode.Sliced;
        Rect.SizeOffset = sprite?.Size ?? Vector2.Zero;
    }

    public Sprite? Sprite { get; set; }
    public ImageMode Mode { get; set; }

    /// <summary>Fits a simple image into its rectangle without stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The share of a filled image that shows, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Scales the borders of a sliced image and the tiles of a tiled one.</summary>
    public float PixelScale { get; set; } = 1;

    /// <summary>
    /// Its sides that lie on the screen's edge, or beyond it, reach on to the window's edges in a window of another shape.
    /// Only where it bleeds (<see cref="UiRect.Bleeds"/>) are they seen.
    /// </summary>
    public bool ReachesEdges { get; set; }

    /// <summary>With <see cref="ReachesEdges"/>, it reaches only to the window's sides: a band that ends above and below where it is placed.</summary>
    public bool ReachesOnlySideways { get; set; }

    /// <summary>
    /// It is a plain colour, drawn opaque over the whole view: in a window of another shape too, where it reaches the
    /// window's edges. Nothing behind it is seen.
    /// </summary>
    internal bool HidesView(float opacity, Rect clip)
    {
        if (Sprite is not null || Mode == ImageMode.Filled || Color.A * opacity < 1 || !Covers(clip, Display.View)) return false;

        var world = Rect.WorldMatrix;
        bool isTurned = world.M12 != 0 || world.M21 != 0;
        var screen = Rect.ScreenBounds;
        return !isTurned && Covers(screen, Display.Bounds) && (ReachesEdges && !ReachesOnlySideways || Covers(screen, Display.View));

        static bool Covers(Rect outer, Rect inner) => outer.Intersect(inner) == inner;
    }

    protected internal override void Draw(QuadList quads, float opacity)
    {
        var (bounds, color) = (ReachesEdges ? Reaching(Rect.Bounds) : Rect.Bounds, Color.Faded(opacity));
        if (bounds.Width <= 0 || bounds.Height <= 0) return;

        if (Mode == ImageMode.Filled)
        {
            var part = new Rect(Vector2.Zero, new(Math.Clamp(FillAmount, 0, 1), 1));
            quads.Add(Sprite, bounds with { Max = bounds.At(part.Max) }, part, color, Rect.WorldMatrix);
        }
        else if (Mode == ImageMode.Sliced && Sprite is not null && Sprite.Border != default)
        {
            DrawSliced(quads, Sprite, bounds, color);
        }
        else if (Mode == ImageMode.Tiled && Sprite is not null)
        {
            DrawTiled(quads, Sprite, bounds, Rect.Bounds.Min, color);
        }
        else
        {
            if (PreserveAspect && Sprite is not null)
                bounds = Engine.Rect.Around(bounds.Center, Sprite.Size * Least(bounds.Size / Sprite.Size));
            quads.Add(Sprite, bounds, Engine.Rect.Unit, color, Rect.WorldMatrix);
        }
    }

    static float Least(Vector2 values) => MathF.Min(values.X, values.Y);

    /// <summary>The bounds grown out to the view's edges on the sides where they meet the screen's. The rectangle is not turned.</summary>
    Rect Reaching(Rect bounds)
    {
        var (screen, view) = (Rect.ScreenBounds, Display.View);
        if (view == Display.Bounds || bounds.Width <= 0 || bounds.Height <= 0) return bounds;

        var min = new Vector2(screen.Min.X <= 0 ? MathF.Min(screen.Min.X, view.Min.X) : screen.Min.X,
            screen.Min.Y <= 0 && !ReachesOnlySideways ? MathF.Min(screen.Min.Y, view.Min.Y) : screen.Min.Y);
        var max = new Vector2(screen.Max.X >= Display.Width ? MathF.Max(screen.Max.X, view.Max.X) : screen.Max.X,
            screen.Max.Y >= Display.Height && !ReachesOnlySideways ? MathF.Max(screen.Max.Y, view.Max.Y) : screen.Max.Y);
        var perPixel = bounds.Size / screen.Size;
        return new(bounds.Min + (min - screen.Min) * perPixel, bounds.Max + (max - screen.Max) * perPixel);
    }

    void DrawSliced(QuadList quads, Sprite sprite, Rect bounds, Color color)
    {
        // In a rectangle too small for the borders they shrink alike, so that round corners stay round.
        float scale = MathF.Min(PixelScale, Least(bounds.Size / sprite.Border.Total));
        Vector2 low = new(sprite.Border.Left, sprite.Border.Bottom), high = new(sprite.Border.Right, sprite.Border.Top);
        ReadOnlySpan<Vector2> places = [bounds.Min, bounds.Min + low * scale, bounds.Max - high * scale, bounds.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int cell = 0; cell < 9; cell++)
        {
            var place = Cell(places, cell);
            if (place.Width > 0 && place.Height > 0) quads.Add(sprite, place, Cell(parts, cell), color, Rect.WorldMatrix);
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int cell) =>
            new(new(cuts[cell % 3].X, cuts[cell / 3].Y), new(cuts[cell % 3 + 1].X, cuts[cell / 3 + 1].Y));
    }

    /// <param name="anchor">A corner of one tile: the tiles keep their places when the image reaches out to the window's edges.</param>
    void DrawTiled(QuadList quads, Sprite sprite, Rect bounds, Vector2 anchor, Color color)
    {
        var tile = sprite.Size * PixelScale;
        var first = anchor - new Vector2(MathF.Ceiling((anchor.X - bounds.Min.X) / tile.X), MathF.Ceiling((anchor.Y - bounds.Min.Y) / tile.Y)) * tile;
        for (float y = first.Y; y < bounds.Max.Y; y += tile.Y)
        {
            for (float x = first.X; x < bounds.Max.X; x += tile.X)
            {
                var cell = new Vector2(x, y);
                var place = new Rect(Vector2.Max(cell, bounds.Min), Vector2.Min(cell + tile, bounds.Max));
                quads.Add(sprite, place, new((place.Min - cell) / tile, (place.Max - cell) / tile), color, Rect.WorldMatrix);
            }
        }
    }
}
