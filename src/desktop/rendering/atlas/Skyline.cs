using System.Drawing;

namespace Quayside.Desktop;

/// <summary>
/// Packs rectangles from the top down, each where its bottom comes highest, along the outline that those placed so far leave.
/// Taken tallest first, the sprites fill about a tenth fewer rows this way than in rows of shelves, whose lower pictures
/// leave a gap under each shelf's tallest.
/// </summary>
sealed class Skyline(int width)
{
    /// <summary>The outline, left to right: how far down each stretch of columns is taken.</summary>
    readonly List<(int X, int Y, int Width)> outline = [(0, 0, width)];

    public int Height { get; private set; }

    public Rectangle Place(Size size)
    {
        int bestX = 0, bestY = int.MaxValue;
        for (int i = 0; i < outline.Count && outline[i].X + size.Width <= width; i++)
        {
            int y = Floor(i, size.Width);
            if (y < bestY) (bestX, bestY) = (outline[i].X, y);
        }
        if (bestY == int.MaxValue) throw new ArgumentOutOfRangeException(nameof(size), $"{size.Width} is wider than the sheet.");

        Raise(bestX, bestX + size.Width, bestY + size.Height);
        Height = Math.Max(Height, bestY + size.Height);
        return new(bestX, bestY, size.Width, size.Height);
    }

    /// <summary>The lowest row taken over the columns from the start of stretch <paramref name="first"/>, for a width.</summary>
    int Floor(int first, int across)
    {
        int y = 0;
        for (int i = first, end = outline[first].X + across; i < outline.Count && outline[i].X < end; i++) y = Math.Max(y, outline[i].Y);
        return y;
    }

    /// <summary>Takes the columns from left to right down to a row, and joins neighbouring stretches that end level.</summary>
    void Raise(int left, int right, int y)
    {
        int i = outline.FindIndex(stretch => stretch.X + stretch.Width > left);
        if (outline[i].X < left)
        {
            var cut = outline[i];
            outline[i] = cut with { Width = left - cut.X };
            outline.Insert(++i, cut with { X = left, Width = cut.X + cut.Width - left });
        }
        while (i < outline.Count && outline[i].X + outline[i].Width <= right) outline.RemoveAt(i);
        if (i < outline.Count && outline[i].X < right)
        {
            var rest = outline[i];
            outline[i] = rest with { X = right, Width = rest.X + rest.Width - right };
        }
        outline.Insert(i, (left, y, right - left));

        for (int j = outline.Count - 1; j > 0; j--)
        {
            if (outline[j - 1].Y != outline[j].Y) continue;
            outline[j - 1] = outline[j - 1] with { Width = outline[j - 1].Width + outline[j].Width };
            outline.RemoveAt(j);
        }
    }
}
