/*
 * Holds the meshes that the building grid is drawn with. Ground, Water, Cursor and the plants'
 * shade are built once and shared, while Sea works out a new mesh from the ground cells it is
 * given. All heights hang on SeaLevel and on the ground at 0, so models made elsewhere line up
 * with them.
 */
using static Quayside.Content.Outlines;
using static Quayside.Content.Paints;
using static Utilities.Grid.GridConstants;

namespace Quayside.Workshop.Building;

/// <summary>The tiles, the sea and the cursor of the building grid. The ground is at height 0, and the sea a little below.</summary>
static class PlotModels
{
    public const float SeaLevel = -0.45f;

    /// <summary>
    /// The block is 0.04 wider than a cell, so neighbours overlap and no seam shows. The sand skirt
    /// reaches further out, at the waterline.
    /// </summary>
    public static readonly Mesh Ground = new MeshBuilder()
        .Loft(Rounded(CELL_SIZE + 0.9f, CELL_SIZE + 0.9f, 0.8f, steps: 4),
            new(SeaLevel, 0, Sand.Shaded(0.86f)), new(SeaLevel + 0.14f, 0.2f, Sand, Blends: true))
        .Loft(Rounded(CELL_SIZE + 0.04f, CELL_SIZE + 0.04f, 0.14f),
            new(SeaLevel, 0, DarkWood.Shaded(1.2f)), new(-0.17f, 0, DarkWood.Shaded(1.3f)),
            new(-0.04f, 0, Grass.Shaded(0.9f) with { Paint = 1 }), new(0, 0.07f, Grass with { Paint = 1 }))
        .Build();

    /// <summary>
    /// Lies 0.01 above the sea so that the two surfaces do not coincide.
    /// </summary>
    public static readonly Mesh Water =
        new MeshBuilder().Flat(Rounded(CELL_SIZE - 0.14f, CELL_SIZE - 0.14f, 0.24f), SeaLevel + 0.01f, White.Faded(0.11f)).Build();

    public static readonly Mesh Cursor = new MeshBuilder()
        .Loft(Rounded(1, 1, 0.1f, steps: 3), new(0.01f, 0, White), new(0.01f, 0.035f, White), new(0.01f, 0.036f, White.Faded(0.35f)))
        .Build();

    static readonly Mesh Shade = new MeshBuilder().At(0.3f, 0, -0.1f).Haze(Oval(0.65f, 0.5f), 0.02f, Shadow, feather: 0.2f).Build();

    public static SceneObject Planted(Mesh plant) =>
        new SceneObject("Plant").With(new MeshView(plant).Placed(default, scale: 1.35f), new MeshView(Shade, SeeThrough));

    /// <summary>A fine net of water that is shallow, and then surf, near the given ground cells.</summary>
    public static Mesh Sea(Vector2[] land)
    {
        // Odd counts put a vertex on each axis. The net spans x from -10 to 10 and z from -22.5 to
        // 22.5.
        const int Columns = 81, Rows = 181;
        const float Step = 0.25f, Beach = 0.45f, SurfWidth = 1.1f, Depths = 6;
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int i = 0; i < Columns * Rows; i++)
        {
            var point = new Vector2(i % Columns - Columns / 2, i / Columns - Rows / 2) * Step;
            // Negative on the cells and within 0.45 of them. An empty land array makes Min throw.
            float offshore = land.Min(cell => DistanceToCell(point - cell)) - Beach;
            var shallow = Color.Lerp(Shallows.Color, Lagoon.Color, Math.Clamp(offshore / 1.6f, 0, 1));
            var color = Color.Lerp(shallow, Paints.Sea.Color, Math.Clamp(offshore / Depths, 0, 1));
            // The last value is 0.85 where offshore is 0, reaches 1 just inside that line and
            // fades to 0 from about 0.94 outwards.
            vertices.Add(new(new(point.X, SeaLevel, point.Y), Vector3.UnitY, color, Math.Clamp(0.85f - offshore / SurfWidth, 0, 1)));
            // Joins a vertex to the column and row before it, so the first of each is skipped.
            // Vertex 82 adds the triangles 82, 1, 81 and 81, 1, 0.
            if (i % Columns > 0 && i >= Columns) indices.AddRange(i, i - Columns, i - 1, i - 1, i - Columns, i - Columns - 1);
        }
        return new([.. vertices], [.. indices]);
    }

    /// <summary>
    /// Measures to the cell's square rather than its centre: 0 anywhere inside, and 5 for a point 3
    /// and 4 beyond a corner.
    /// </summary>
    static float DistanceToCell(Vector2 fromCentre) =>
        Vector2.Max(Vector2.Abs(fromCentre) - new Vector2(CELL_SIZE / 2), Vector2.Zero).Length();
}
