/*
 * Checks the grid's arithmetic between cells and world positions, its change notices, the ring of
 * cells around a footprint and the mesh arrays for quads. The expected values are worked out by
 * hand from a shared origin. Only the test of change notices needs a game, because its debug
 * labels are placed on the stage.
 */
using GridBuilding;
using Quayside.Content;
using Quayside.Harness;
using Utilities.Grid;

namespace Quayside.Foundation.Tests;

public class GridTests
{
    /// <summary>
    /// The three parts differ, so a mixed-up axis gives a wrong result.
    /// </summary>
    static readonly Vector3 Origin = new(10, 5, -4);

    [Theory]
    [InlineData(GridPlane.XY, 13, 10, 0, 12, 9, -4)]
    [InlineData(GridPlane.XZ, 13, 0, 1, 12, 5, 0)]
    [InlineData(GridPlane.YZ, 0, 8, 1, 10, 7, 0)]
    public void A_cell_has_its_centre_and_corner_in_the_plane_of_its_grid(GridPlane plane, int cx, int cy, int cz, int x, int y, int z)
    {
        // Cells are 2 wide, so in the XY plane cell (1, 2) has its corner at 10 + 2 = 12 and 5 + 4
        // = 9, and its centre one further at 13 and 10. Off the plane the corner keeps the
        // origin's value, but the centre has 0.
        var grid = new Grid<GridCell<int>, int>(3, 3, 2, Origin, () => new(), plane);
        var corner = new Vector3(x, y, z);

        Assert.Equal((new Vector3(cx, cy, cz), corner), (grid.GetGridCell(1, 2)!.WorldPos, grid.GetWorldPosition(1, 2)));
        Assert.Equal(((1, 2), (0, 1)), (grid.GetGridPosition(corner), grid.GetGridPosition(corner - new Vector3(0.1f))));
        // Just below the origin the division gives about -0.05. Cutting that to 0 would wrongly
        // return the first cell, so it has to be rounded down.
        Assert.Null(grid.GetGridCell(Origin - new Vector3(0.1f)));
    }

    [Fact]
    public void A_change_reaches_the_debug_label_and_the_listeners_unless_the_cell_was_replaced()
    {
        using var game = TestGame.Empty();
        GridUtilities.LabelFont = Art.Font;
        var grid = new Grid<GridCell<int>, int>(2, 1, 2, Origin, () => new(), GridPlane.XZ);
        new Grid<GridCell<int>, int>.DebugGrid().DrawGrid(grid, detail: true);
        List<(int, int)> changes = [];
        grid._OnGridChange += (x, y, _) => changes.Add((x, y));

        var old = grid.GetGridCell(1, 0)!;
        var copy = new GridCell<int>(old);
        copy.SetCellValue(7);
        grid.SetGridCell(1, 0, copy);
        // The old cell has been replaced, so its change must go unheard. The copy's reverting
        // change reaches the listener and the label but leaves IsChange false.
        old.ValueChange(isRevert: false);
        copy.ValueChange(isRevert: true);

        Assert.Equal([(1, 0)], changes);
        Assert.False(grid.IsChange);
        Assert.Equal(["(0, 0)", "7"], Stage.FindAll<WorldLabel>().Select(label => label.Text));

        copy.ValueChange(isRevert: false);
        Assert.True(grid.IsChange);
    }

    [Theory]
    [InlineData(1, false, "01 02 10 13 21 22")]
    [InlineData(1, true, "00 01 02 03 10 13 20 21 22 23")]
    [InlineData(2, false, "- - - - - 04 - 14 - 24 30 31 32 33")]
    public void The_ring_is_the_border_of_the_grown_footprint(int depth, bool corners, string expected)
    {
        var grid = new Grid<GameGridCell, GameGridCellData>(5, 5, 2, Origin, () => new(), GridPlane.XZ);

        // Facing Left, the 2 by 1 footprint covers cells 11 and 12, so the width runs along y. At
        // depth 2 the grown area spans x -1 to 3 and y -1 to 4. Border places outside the grid
        // come back as null and keep their position in the order.
        var ring = grid.GetGridCell(1, 1)!.GetAdjacentCells(grid, 2, 1, Direction.Left, depth, corners);

        Assert.Equal(expected, string.Join(' ', ring.Select(cell => cell is null ? "-" : $"{cell.X}{cell.Y}")));
    }

    [Theory]
    [InlineData(2, 2, 0)]
    [InlineData(4, 2, 90)]
    public void A_quad_is_written_clockwise_at_its_own_index(float width, float height, float degrees)
    {
        GridUtilities.CreateEmptyMeshArray(2, out var vertices, out var uvs, out var triangles);

        // Index 1 is the second quad, so it fills vertices 4 to 7 and triangle entries 6 to 11.
        GridUtilities.AddToMeshArray(vertices, uvs, triangles, 1, Origin, degrees, new(width, height, 0), Vector2.Zero, Vector2.One);

        Vector3[] corners = degrees == 0
            ? [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)]
            : [new(1, -2, 0), new(-1, -2, 0), new(-1, 2, 0), new(1, 2, 0)];
        // Rounding removes the small errors of the rotation. At 90 degrees the corner (-2, -1)
        // turns to (1, -2).
        Assert.Equal(corners, vertices[4..].Select(vertex => Vector3.Round(vertex - Origin)));
        Assert.Equal([new(0, 1), new(0, 0), new(1, 0), new(1, 1)], uvs[4..]);
        Assert.Equal([4, 5, 6, 4, 6, 7], triangles[6..]);
    }
}
