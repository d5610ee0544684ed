/*
 * Holds a cell's surface facts and its unit slots, which GameGridCell fills and empties.
 */
namespace GridBuilding;

public sealed class GameGridCellData
{
    public const int GRID_COUNT_MAX = 5;

    public bool canMovingDirectly;
    public bool canFloating;
    public GridSurface? gridSurface;
    public GridSurfaceType gridSurfaceType;

    /// <summary>By height level.</summary>
    public GridUnit?[] gridUnits = [];

    public void OnInit()
    {
        // A cell without a surface counts as water. The type is copied here, so a surface assigned
        // later changes it only through another OnInit, which also empties the slots.
        gridSurfaceType = gridSurface?.SurfaceType ?? GridSurfaceType.Water;
        canFloating = gridSurfaceType == GridSurfaceType.Water;
        gridUnits = new GridUnit?[GRID_COUNT_MAX];
    }
}
