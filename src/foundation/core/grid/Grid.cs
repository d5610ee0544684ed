/*
 * Builds its cells with the given factory, places them and listens to their OnValueChange. World
 * points are projected on the plane's two axes to find a cell, and cell coordinates are turned
 * back into world points the same way. A cell's ValueChange reaches OnGridCellValueChange, which
 * renews the debug label, raises _OnGridChange and then marks the grid as changed.
 */
namespace Utilities.Grid;

/// <summary>A rectangle of cells in one plane of the world, which reports every change of a cell.</summary>
public partial class Grid<T, TD> where T : GridCell<TD>
{
    /// <summary>
    /// Entries stay null until DebugGrid draws with detail.
    /// </summary>
    readonly WorldLabel?[,] debugTextArray;
    readonly T[,] gridArray;
    readonly Vector3 originPosition;

    public Grid(int width, int height, float cellSize, Vector3 originPosition, Func<T> constructorCell, GridPlane gridPlaneType)
    {
        (Width, Height, CellSize, GridPlaneType) = (width, height, cellSize, gridPlaneType);
        this.originPosition = originPosition;
        gridArray = new T[width, height];
        debugTextArray = new WorldLabel?[width, height];

        var origin = gridPlaneType.FromWorld(originPosition);
        for (int x = 0; x < width; x++)
        {
            for (int y = 0; y < height; y++)
            {
                var cell = gridArray[x, y] = constructorCell();
                // Coordinates, size and plane must be set before UpdateWorldPosition, which
                // computes the centre from them. With size 2 and a plane origin of (10, 20), cell
                // (1, 0) gets the centre (13, 21).
                cell.SetCellPosition(x, y);
                (cell.Size, cell.GridPlaneType) = (cellSize, gridPlaneType);
                cell.UpdateWorldPosition(origin.X, origin.Y);
                cell.OnValueChange += OnGridCellValueChange;
            }
        }
    }

    public event Action<int, int, T?>? _OnGridChange;

    public int Width { get; }
    public int Height { get; }
    public float CellSize { get; }
    public GridPlane GridPlaneType { get; }

    /// <summary>Some cell has changed, other than by a revert.</summary>
    public bool IsChange { get; private set; }

    public Vector3 GetUnitVector3(float val1, float val2) => GridPlaneType.ToWorld(val1, val2);

    /// <summary>The cell's lower corner.</summary>
    public Vector3 GetWorldPosition(int x, int y) => GetUnitVector3(x, y) * CellSize + originPosition;

    /// <summary>
    /// Snaps a point to its cell's lower corner, even outside the grid: with cells of 2 in XZ and a
    /// zero origin, (3, 7, 5) lies in cell (1, 2) and gives (2, 0, 4).
    /// </summary>
    public Vector3 GetWorldPosition(Vector3 worldPosition)
    {
        var (x, y) = GetGridPosition(worldPosition);
        return GetWorldPosition(x, y);
    }

    public (int X, int Y) GetGridPosition(Vector3 worldPosition)
    {
        var cells = GridPlaneType.FromWorld(worldPosition - originPosition) / CellSize;
        // Floor, not a bare cast, keeps points just below the origin out of cell 0: -0.5 becomes
        // -1, where a cast would give 0.
        return ((int)MathF.Floor(cells.X), (int)MathF.Floor(cells.Y));
    }

    /// <summary>
    /// Coordinates outside the grid give null, so results of GetGridPosition can be passed in
    /// unchecked.
    /// </summary>
    public T? GetGridCell(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height ? gridArray[x, y] : null;

    public T? GetGridCell(Vector3 worldPosition)
    {
        var (x, y) = GetGridPosition(worldPosition);
        return GetGridCell(x, y);
    }

    /// <summary>The new cell keeps its own coordinates, size and centre.</summary>
    public void SetGridCell(int x, int y, T? value)
    {
        // A null value or a place outside the grid changes nothing.
        if (value is null || GetGridCell(x, y) is not { } old) return;

        // The replaced cell must be let go, or its later changes would still be reported as this
        // grid's.
        old.OnValueChange -= OnGridCellValueChange;
        gridArray[x, y] = value;
        value.OnValueChange += OnGridCellValueChange;
    }

    public void SetGridCell(Vector3 worldPosition, T? value)
    {
        var (x, y) = GetGridPosition(worldPosition);
        SetGridCell(x, y, value);
    }

    public virtual void OnGridCellValueChange(int x, int y, bool isRevert)
    {
        var cell = GetGridCell(x, y);
        if (cell is not null && debugTextArray[x, y] is { } label) label.Text = cell.ToString();
        // Listeners are told of reverts too, and run before IsChange is set for this change.
        _OnGridChange?.Invoke(x, y, cell);
        if (!isRevert) IsChange = true;
    }

    public abstract class PathfindingAlgorithm
    {
        public Grid<T, TD>? grid;

        public abstract List<T> FindPath(int startX, int startY, int endX, int endY, Grid<T, TD> grid);
    }
}
