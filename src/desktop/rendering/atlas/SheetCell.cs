using System.Drawing;

namespace Quayside.Desktop;

/// <summary>A sprite's place on the sheet, and its pixels on their way there. Without a sprite it is plain white.</summary>
sealed class SheetCell
{
    public const int Levels = 3;

    /// <summary>One texel of the smallest mipmap. Cells are aligned to it and framed by it, so that neighbours never bleed in.</summary>
    const int Margin = 1 << (Levels - 1);

    /// <summary>The least height of a picture that is worth halving. Glyphs and icons are lower.</summary>
    const int LargePicture = 192;

    readonly Sprite? sprite;
    readonly bool isHalved;
    readonly Lock gate = new();
    Pixels[]? levels;

    public SheetCell(Sprite? sprite, Skyline layout, bool isCompact)
    {
        this.sprite = sprite;
        isHalved = isCompact && sprite is { Height: >= LargePicture } && sprite.Border == default;
        var (width, height) = (sprite?.Width ?? 1, sprite?.Height ?? 1);
        if (isHalved) (width, height) = (width / 2, height / 2);
        Place = layout.Place(new(Framed(width), Framed(height)));
        var topLeft = new Vector2(Place.X + Margin, Place.Y + Margin);
        Area = new(topLeft + new Vector2(0, height), topLeft + new Vector2(width, 0));

        static int Framed(int length) => (length + Margin - 1) / Margin * Margin + 2 * Margin;
    }

    public Rectangle Place { get; }

    /// <summary>It belongs on the glyphs' page.</summary>
    public bool IsGlyph => sprite is Glyph;

    /// <summary>The sprite's bottom left and top right corners, in texels from the sheet's top left.</summary>
    public Rect Area { get; }
    public bool IsUploaded { get; private set; }

    /// <summary>Any thread may call it; the work is done once.</summary>
    public Pixels[] Decode()
    {
        lock (gate)
        {
            if (levels is not null) return levels;

            var picture = sprite switch
            {
                Glyph glyph => Pixels.Grey(glyph.Rasterize(), glyph.Width, glyph.Height),
                PngSprite png => Pixels.Decode(png).Premultiply(),
                _ => Pixels.Grey([byte.MaxValue], 1, 1),
            };
            levels = new Pixels[Levels];
            levels[0] = (isHalved ? picture.Halved() : picture).Extended(Margin, Place.Width, Place.Height);
            for (int level = 1; level < Levels; level++) levels[level] = levels[level - 1].Halved();
            return levels;
        }
    }

    /// <summary>Hands the mipmaps over, largest first, and forgets them: a second call gives none.</summary>
    public Pixels[] TakeLevels()
    {
        lock (gate)
        {
            var taken = Decode();
            (levels, IsUploaded) = ([], true);
            return taken;
        }
    }
}
