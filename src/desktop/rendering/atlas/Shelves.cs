using System.Drawing;

namespace Quayside.Desktop;

/// <summary>Packs rectangles side by side on shelves, and opens a new shelf below for one that fits on none.</summary>
sealed class Shelves(int width)
{
    readonly List<Rectangle> gaps = [];

    public int Height { get; private set; }

    public Rectangle Place(Size size)
    {
        int index = gaps.FindLastIndex(gap => gap.Width >= size.Width && gap.Height >= size.Height);
        if (index < 0)
        {
            index = gaps.Count;
            gaps.Add(new(0, Height, width, size.Height));
            Height += size.Height;
        }

        // What is left of the gap: the part to the right of the rectangle, and the part below it.
        var gap = gaps[index];
        gaps[index] = gap with { X = gap.X + size.Width, Width = gap.Width - size.Width };
        gaps.Add(gap with { Y = gap.Y + size.Height, Size = new(size.Width, gap.Height - size.Height) });
        return new(gap.Location, size);
    }
}
