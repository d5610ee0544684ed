using Utilities.Grid;

namespace GridBuilding;

// The cells under and around a unit whose lowest corner is this cell. A place outside the grid gives an empty entry.
// A caller that asks every frame passes a list of its own to be refilled.
public sealed partial class GameGridCell
{
    public List<GameGridCell?> GetCellsInsideUnit(
        Grid<GameGridCell, GameGridCellData> grid, int width, int height, Direction direction, List<GameGridCell?>? results = null)
    {
        (results ??= []).Clear();
        var extent = BuildingUnitData.GetExtent(width, height, direction);
        for (int i = 0; i < extent.X; i++)
            for (int j = 0; j < extent.Y; j++) results.Add(grid.GetGridCell(X + i, Y + j));
        return results;
    }

    /// <summary>The border of the footprint once it has grown by <paramref name="depth"/> on every side.</summary>
    public List<GameGridCell?> GetAdjacentCells(
        Grid<GameGridCell, GameGridCellData> grid, int width, int height, Direction direction, int depth, bool includingCorners,
        List<GameGridCell?>? results = null)
    {
        (results ??= []).Clear();
        var extent = BuildingUnitData.GetExtent(width, height, direction);
        var (lastX, lastY) = (extent.X + depth - 1, extent.Y + depth - 1);
        for (int i = -depth; i <= lastX; i++)
        {
            for (int j = -depth; j <= lastY; j++)
            {
                bool isOnSide = i == -depth || i == lastX, isOnEnd = j == -depth || j == lastY;
                if (isOnSide && isOnEnd ? includingCorners : isOnSide || isOnEnd) results.Add(grid.GetGridCell(X + i, Y + j));
            }
        }
        return results;
    }
}
