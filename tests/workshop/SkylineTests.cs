/*
 * Tests how Skyline packs rectangles into a sheet of fixed width whose height grows as they come,
 * with y counted downwards. One test places a mixed set and compares every pair, one checks the
 * exact place chosen on a small uneven outline, and one checks that too wide a rectangle throws.
 */
using System.Drawing;
using Quayside.Desktop;

namespace Quayside.Workshop.Tests;

public sealed class SkylineTests
{
    /// <summary>Sizes as the sheet meets them: tallest first, wide strips, squares of every size and glyph-sized cells.</summary>
    static readonly Size[] Mixed =
    [
        new(448, 448), new(1288, 152), new(388, 388), new(460, 248), new(408, 200), new(264, 264), new(248, 248), new(232, 264),
        new(328, 184), new(328, 184), new(308, 188), new(220, 220), new(240, 200), new(188, 188), new(188, 188), new(168, 168),
        .. Enumerable.Range(0, 60).Select(i => new Size(40 + i * 7 % 48, 60 + i * 13 % 36)),
        new(12, 12), new(96, 40), new(4000, 8), new(1, 1), new(160, 4),
    ];

    [Fact]
    public void Rectangles_keep_inside_the_width_and_never_overlap()
    {
        var layout = new Skyline(4096);
        // Place changes the layout, so ToArray runs it once for each size; a lazy sequence would
        // place them anew at each reading.
        var placed = Mixed.OrderByDescending(size => size.Height).Select(layout.Place).ToArray();

        Assert.All(placed, place => Assert.True(place.X >= 0 && place.Y >= 0 && place.Right <= 4096 && place.Bottom <= layout.Height));
        // IntersectsWith is false for rectangles that only share an edge, so close packing passes.
        for (int i = 0; i < placed.Length; i++)
            for (int j = i + 1; j < placed.Length; j++) Assert.False(placed[i].IntersectsWith(placed[j]), $"{placed[i]} overlaps {placed[j]}");
        Assert.Equal(placed.Max(place => place.Bottom), layout.Height);
    }

    [Theory]
    [InlineData("in the hollow beside the taller, though it stands out below it", 100, 60, 100, 50)]
    [InlineData("at the hollow's left, leaving its right for later", 60, 40, 100, 50)]
    [InlineData("under both when it is wider than the hollow", 150, 10, 0, 100)]
    public void A_rectangle_goes_where_its_bottom_comes_highest(string _, int width, int height, int x, int y)
    {
        // The two squares leave the outline at 100 on the left half and at 50 on the right. A 100
        // x 60 rectangle would end at 160 on the left but at 110 on the right, so it goes right.
        // One 150 wide rests on both halves and must start at 100.
        var layout = new Skyline(200);
        layout.Place(new(100, 100));
        layout.Place(new(100, 50));

        Assert.Equal(new Rectangle(x, y, width, height), layout.Place(new(width, height)));
    }

    [Fact]
    public void A_rectangle_wider_than_the_sheet_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new Skyline(64).Place(new(65, 1)));
}
