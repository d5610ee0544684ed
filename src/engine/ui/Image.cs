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

    protected internal override void Draw(QuadList quads, float opacity)
    {
        var (bounds, color) = (Rect.Bounds, Color.Faded(opacity));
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
            DrawTiled(quads, Sprite, bounds, color);
        }
        else
        {
            if (PreserveAspect && Sprite is not null)
                bounds = Engine.Rect.Around(bounds.Center, Sprite.Size * Least(bounds.Size / Sprite.Size));
            quads.Add(Sprite, bounds, Engine.Rect.Unit, color, Rect.WorldMatrix);
        }
    }

    static float Least(Vector2 values) => MathF.Min(values.X, values.Y);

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

    void DrawTiled(QuadList quads, Sprite sprite, Rect bounds, Color color)
    {
        var tile = sprite.Size * PixelScale;
        for (float y = bounds.Min.Y; y < bounds.Max.Y; y += tile.Y)
        {
            for (float x = bounds.Min.X; x < bounds.Max.X; x += tile.X)
            {
                var place = new Rect(new(x, y), Vector2.Min(new Vector2(x, y) + tile, bounds.Max));
                quads.Add(sprite, place, new(Vector2.Zero, place.Size / tile), color, Rect.WorldMatrix);
            }
        }
    }
}
