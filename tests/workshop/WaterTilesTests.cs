/*
 * Tests how WaterTiles.Plan divides a target into rectangles to copy from the still picture and
 * rectangles that water alone fills. Each case builds small meshes, turns them into batches, plans
 * them under a fixed view from above, and has Map write the result as rows of letters to compare.
 * Map looks at one point in each tile, so a separate test counts every pixel to show that the
 * rectangles neither overlap nor leave gaps.
 */
using Quayside.Desktop;

namespace Quayside.Workshop.Tests;

public sealed class WaterTilesTests
{
    /// <summary>A target of 4 x 4 tiles, seen from straight above: x and z from -5 to 5 across it, each tile 2.5 wide.</summary>
    const int Size = 4 * WaterTiles.Tile;

    /// <summary>
    /// With row vectors, x and z times 0.2 become the picture's x and y, so 5 lands on the edge at
    /// 1. Depth is 0.5 - 0.01 * y: a rock at height 1 has 0.49, nearer than the sea's 0.5, and the
    /// seabed at -1 has 0.51, behind it. w stays 1, so nothing shrinks with distance.
    /// </summary>
    static readonly Matrix4x4 TopDown = new(
        0.2f, 0, 0, 0,
        0, 0, -0.01f, 0,
        0, 0.2f, 0, 0,
        0, 0, 0.5f, 1);

    /// <summary>
    /// Reaches 1 past the view on each side, so that the outermost tiles are filled too, and lies
    /// at 0, the sea level given to Plan.
    /// </summary>
    static readonly Mesh OpenSea = Quad(new(-6, 0, -6), new(6, 0, 6));

    /// <summary>Each case's still meshes, its water, and the tiles it gives, top row first: C copied from the picture, W the water's alone.</summary>
    public static TheoryData<string, Mesh[], Mesh[], string> Cases => new()
    {
        { "open sea and nothing still", [], [OpenSea], "WWWW WWWW WWWW WWWW" },
        { "a rock in one tile", [Quad(new(-4, 1, -4), new(-3, 1, -3))], [OpenSea], "WWWW WWWW WWWW CWWW" },
        { "a rock on the corner of four tiles", [Quad(new(-0.5f, 1, -0.5f), new(0.5f, 1, 0.5f))], [OpenSea], "WWWW WCCW WCCW WWWW" },
        { "the seabed, under the water", [Quad(new(-5, -1, -5), new(5, -1, 5))], [OpenSea], "WWWW WWWW WWWW WWWW" },
        { "a quay across the top", [Quad(new(-5, 0.5f, 3), new(5, 0.5f, 5))], [OpenSea], "CCCC WWWW WWWW WWWW" },
        { "a mast far thinner than a pixel", [Quad(new(1, 2, -4), new(1.001f, 2, 4))], [OpenSea], "WWCW WWCW WWCW WWCW" },
        { "a sea that ends in the view", [], [Quad(new(-6, 0, -6), new(2, 0, 6))], "WWCC WWCC WWCC WWCC" },
        { "no water at all", [Quad(new(-4, 1, -4), new(-3, 1, -3))], [], "CCCC CCCC CCCC CCCC" },
        { "a sea in two meshes, edge to edge", [], [Quad(new(-6, 0, -6), new(0, 0, 6)), Quad(new(0, 0, -6), new(6, 0, 6))], "WWWW WWWW WWWW WWWW" },
        { "a hole in the sea with nothing over it", [], [Ring(inner: 1, outer: 6)], "WWWW WCCW WCCW WWWW" },
        { "a sea folded over itself", [], [Quad(new(-6, 0, -6), new(2, 0, 6)), Quad(new(-6, 0, -6), new(2, 0, 6))], "WWCC WWCC WWCC WWCC" },
    };

    /// <summary>
    /// A tile is the water's only if water fills all of it and nothing still shows above. The sea
    /// that ends at x = 2 fills just 0.8 of the third column, which runs from 0 to 2.5, so that
    /// column is copied. Folded over itself it covers 1.6 of a tile by area, yet the gap remains,
    /// so adding areas up would give the wrong answer.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void The_water_has_the_tiles_that_it_alone_fills(string _, Mesh[] still, Mesh[] water, string expected)
    {
        var tiles = new WaterTiles();
        tiles.Plan(Batches(still, Shading.Lit), Batches(water, Shading.Water), TopDown, Size, Size, seaLevel: 0);

        Assert.Equal(expected, Map(tiles));
    }

    [Fact]
    public void The_rectangles_cover_an_odd_sized_target_once_and_keep_inside_it()
    {
        var tiles = new WaterTiles();
        const int width = Size - 17, height = Size - 40;
        tiles.Plan(Batches([Quad(new(-4, 1, -4), new(-3, 1, -3)), Quad(new(2, 1, 2), new(4, 1, 3))], Shading.Lit),
            Batches([OpenSea], Shading.Water), TopDown, width, height, seaLevel: 0);

        // One counter for each pixel, row after row. A rectangle that ran over the right edge
        // would count the next row's first pixels a second time, and one over the last row would
        // go past the array, so this also checks that they keep inside.
        var counts = new int[width * height];
        foreach (var (x, y, across, up) in tiles.Copied.ToArray().Concat(tiles.WaterOnly.ToArray()))
            for (int row = y; row < y + up; row++)
                for (int column = x; column < x + across; column++) counts[row * width + column]++;

        Assert.All(counts, count => Assert.Equal(1, count));
        // Without these two checks, a plan that gave the whole target to one kind would pass.
        Assert.NotEmpty(tiles.Copied.ToArray());
        Assert.NotEmpty(tiles.WaterOnly.ToArray());
    }

    /// <summary>Each tile as the rectangles give it, from the top row down.</summary>
    static string Map(WaterTiles tiles) => string.Join(' ', Enumerable.Range(0, 4).Reverse().Select(row => string.Concat(
        Enumerable.Range(0, 4).Select(column =>
        {
            // Row 0 is the lowest, as z grows up the picture; the rock at x and z from -4 to -3
            // lies in row 0, column 0, and so gives the first letter of the last group.
            var centre = (X: column * WaterTiles.Tile + WaterTiles.Tile / 2, Y: row * WaterTiles.Tile + WaterTiles.Tile / 2);
            bool Holds(PixelRect rect) => centre.X >= rect.X && centre.X < rect.X + rect.Width && centre.Y >= rect.Y && centre.Y < rect.Y + rect.Height;
            // A tile in neither list becomes a question mark, which no expected map holds, so a
            // gap fails the case.
            return tiles.Copied.ToArray().Any(Holds) ? 'C' : tiles.WaterOnly.ToArray().Any(Holds) ? 'W' : '?';
        }))));

    static ReadOnlySpan<MeshBatch> Batches(Mesh[] meshes, Shading shading)
    {
        // A new list for each call keeps still and water batches apart. The identity matrix leaves
        // the meshes where their coordinates say.
        var list = new DrawList();
        foreach (var mesh in meshes) list.Add(mesh, new Material { Shading = shading }, Matrix4x4.Identity, Layers.All);
        return list.Meshes;
    }

    /// <summary>A flat rectangle between two corners, at their height.</summary>
    static Mesh Quad(Vector3 min, Vector3 max) => new(
        [Corner(min), Corner(new(max.X, min.Y, min.Z)), Corner(max), Corner(new(min.X, min.Y, max.Z))], [0, 1, 2, 0, 2, 3]);

    /// <summary>A flat square ring around the middle, as the sea round an island is built: a band of quads between two outlines.</summary>
    static Mesh Ring(float inner, float outer)
    {
        Vector2[] square = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        var vertices = square.Select(point => Corner(new(point.X * outer, 0, point.Y * outer)))
            .Concat(square.Select(point => Corner(new(point.X * inner, 0, point.Y * inner))));
        // Vertices 0 to 3 are the outer corners and 4 to 7 the inner ones. Each side gives two
        // triangles, side 0 being 0, 1, 5 and 0, 5, 4; the remainder by 4 brings side 3 back to
        // the first corners, with 3, 0, 4 and 3, 4, 7. Nothing spans the middle.
        var indices = Enumerable.Range(0, 4).SelectMany(side => new[] { side, (side + 1) % 4, 4 + (side + 1) % 4, side, 4 + (side + 1) % 4, 4 + side });
        return new([.. vertices], [.. indices]);
    }

    static Vertex Corner(Vector3 position) => new(position, Vector3.UnitY, Color.White, 0);
}
