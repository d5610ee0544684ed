/*
 * Turns a text into positioned glyphs, then draws them as quads. Layout must run before Draw: it
 * breaks the lines, shrinking the em until they fit if asked, and stores each glyph's rectangle.
 * Draw only replays those rectangles, once for each pass, so colour and opacity can change without
 * a new layout. Line widths are kept in ems and multiplied by ShownSize where they meet the box.
 */
namespace Quayside.Engine;

/// <summary>Lays a text out in a box, and keeps the result until the text, style or box changes.</summary>
sealed class TextBlock
{
    const float ShrinkStep = 0.95f;
    /// <summary>
    /// Tested after each try, so shrinking ends at the first size below this share: 24 steps of
    /// 0.95, about 29% of the style's size.
    /// </summary>
    const float SmallestShare = 0.3f;

    readonly List<(int Start, int End, float Width)> lines = [];
    readonly List<(Glyph Glyph, Rect Place)> placed = [];
    (string Text, TextStyle? Style, Rect Box, bool Wraps, bool Shrinks) laidOut;

    /// <summary>The size of an em after shrinking.</summary>
    public float ShownSize { get; private set; }

    public static float Width(ReadOnlySpan<char> text, Font font)
    {
        float ems = 0;
        foreach (char character in text) ems += font[character].Advance;
        return ems;
    }

    public void Layout(string text, TextStyle style, Rect box, bool wraps, bool shrinks)
    {
        if (laidOut.Equals((text, style, box, wraps, shrinks))) return;

        laidOut = (text, style, box, wraps, shrinks);
        for (ShownSize = style.Size; ; ShownSize *= ShrinkStep)
        {
            // Lines are broken anew at each size, because a smaller em lets more words onto a
            // line.
            float widest = BreakLines(text, style.Font, wraps ? box.Width / ShownSize : float.MaxValue);
            // A single line is held to the box's width only; the height counts from two lines on.
            bool fits = widest * ShownSize <= box.Width && (lines.Count == 1 || Height(style) <= box.Height);
            if (!shrinks || fits || ShownSize < style.Size * SmallestShare) break;
        }
        PlaceGlyphs(text, style, box);
    }

    /// <summary>All outlines go under all faces, or a letter's outline would bite into its neighbour.</summary>
    public void Draw(QuadList quads, TextStyle style, Color color, float opacity, in Matrix4x4 world)
    {
        var outline = style.Outline.Faded(color.A * opacity);
        if (style.Drop > 0) DrawPass(quads, outline, style.OutlineWidth, style.Drop * ShownSize, world);
        if (style.OutlineWidth > 0) DrawPass(quads, outline, style.OutlineWidth, 0, world);
        DrawPass(quads, color.Faded(opacity), 0, 0, world);
    }

    void DrawPass(QuadList quads, Color color, float grow, float drop, in Matrix4x4 world)
    {
        var shift = new Vector2(0, -drop);
        foreach (var (glyph, place) in placed) quads.Add(glyph, new(place.Min + shift, place.Max + shift), Rect.Unit, color, world, grow);
    }

    /// <summary>
    /// From the top of the first line's capitals to the last baseline; descenders are not counted.
    /// </summary>
    float Height(TextStyle style) => ((lines.Count - 1) * style.LineSpacing + style.Font.CapHeight) * ShownSize;

    float BreakLines(string text, Font font, float maxEms)
    {
        lines.Clear();
        float widest = 0;
        // Running while start equals the length gives an empty text one empty line, and a final
        // newline an empty last line, so there is always at least one line.
        for (int start = 0; start <= text.Length;)
        {
            int end = text.IndexOf('\n', start) is >= 0 and var newline ? newline : text.Length;
            // Drops one word at a time from the end until the rest fits. If "a bb cc" has room for
            // "a bb", end moves from 7 to 4 and the next line starts at 5, past the space. A word
            // too wide by itself has no space to cut at and stays whole.
            while (Width(text.AsSpan(start..end), font) > maxEms && text.AsSpan(start..end).LastIndexOf(' ') is > 0 and var space)
                end = start + space;

            lines.Add((start, end, Width(text.AsSpan(start..end), font)));
            widest = MathF.Max(widest, lines[^1].Width);
            start = end + 1;
        }
        return widest;
    }

    void PlaceGlyphs(string text, TextStyle style, Rect box)
    {
        placed.Clear();
        float share = style.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        // The first baseline, with the block centred on the box. For one line at size 20 with a
        // cap height of 0.7, the pen starts 7 below the centre and the capitals reach 7 above it.
        var pen = new Vector2(0, box.Center.Y + Height(style) / 2 - style.Font.CapHeight * ShownSize);
        foreach (var (start, end, width) in lines)
        {
            pen.X = box.Min.X + (box.Width - width * ShownSize) * share;
            foreach (char character in text.AsSpan(start..end))
            {
                var glyph = style.Font[character];
                // A glyph without a picture, such as a space, only moves the pen.
                if (glyph.Width > 0) placed.Add((glyph, new(pen + glyph.Bounds.Min * ShownSize, pen + glyph.Bounds.Max * ShownSize)));
                pen.X += glyph.Advance * ShownSize;
            }
            pen.Y -= style.LineSpacing * ShownSize;
        }
    }
}
