/*
 * Draws the grid as debug lines through GetWorldPosition, so the lines follow its plane, origin
 * and cell size. With detail on, it also stores a label per cell in the grid's debugTextArray,
 * where OnGridCellValueChange finds it and renews its text.
 */
namespace Utilities.Grid;

public partial class Grid<T, TD>
{
    /// <summary>Draws a grid's lines for a while, and on request labels its cells.</summary>
    public sealed class DebugGrid
    {
        const float LineSeconds = 100, LabelLift = 0.3f;
        const int FontSize = 10, SortingOrder = 5000;

        public Vector2 unwalkableUV;
        public Vector2 walkableUV = new(0.026946107f, 0);

        public void DrawGrid(Grid<T, TD> grid, bool detail = false)
        {
            for (int x = 0; x < grid.Width; x++)
            {
                for (int y = 0; y < grid.Height; y++)
                {
                    if (detail) grid.debugTextArray[x, y] = Label(grid, x, y);
                    Line(x, y, x, y + 1);
                    Line(x, y, x + 1, y);
                }
            }
            // The loop draws two sides of each cell, those on its lower x and y, so the far sides
            // of the whole grid are still missing.
            Line(0, grid.Height, grid.Width, grid.Height);
            Line(grid.Width, 0, grid.Width, grid.Height);

            void Line(int fromX, int fromY, int toX, int toY) =>
                DebugLine.Show(grid.GetWorldPosition(fromX, fromY), grid.GetWorldPosition(toX, toY), Color.White, LineSeconds);
        }

        static WorldLabel Label(Grid<T, TD> grid, int x, int y)
        {
            // The offset is in world axes, and only its first part scales. In an XZ grid at the
            // world origin with cells of 2, cell (1, 0) gives (2, 0, 0) + (0.4, 1, 1.5) + (0, 0.3,
            // 0) = (2.4, 1.3, 1.5).
            var place = grid.GetWorldPosition(x, y) + new Vector3(0.2f, 0.5f, 0.75f) * grid.CellSize + Vector3.UnitY * LabelLift;
            var label = GridUtilities.CreateWorldText($"({x}, {y})", null, place, FontSize, Color.White, sortingOrder: SortingOrder);
            // The switch binds tighter than the product, so XZ gives (90, 0, 0).
            label.Owner.LocalEuler = 90 * grid.GridPlaneType switch
            {
                GridPlane.YZ => Vector3.UnitZ,
                GridPlane.XZ => Vector3.UnitX,
                GridPlane.XY => Vector3.UnitY,
                _ => Vector3.Zero,
            };
            return label;
        }
    }
}
