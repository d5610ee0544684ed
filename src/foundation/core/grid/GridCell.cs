namespace Utilities.Grid;

public class GridCell<T>
{
    public const int MIN = 0;
    public const int MAX = 100;

    public GridCell() { }

    public GridCell(int x, int y) => SetCellPosition(x, y);

    /// <summary>Takes the other cell's place, but neither its payload nor its listeners.</summary>
    public GridCell(GridCell<T> other) : this(other.X, other.Y) =>
        (Size, WorldX, WorldY, WorldPos, GridPlaneType) = (other.Size, other.WorldX, other.WorldY, other.WorldPos, other.GridPlaneType);

    /// <summary>The cell's x and y, and whether the change takes an earlier one back.</summary>
    public event Action<int, int, bool>? OnValueChange;

    public T? Data { get; private set; }
    public int X { get; private set; }
    public int Y { get; private set; }
    public float Size { get; set; }
    public GridPlane GridPlaneType { get; set; }

    /// <summary>The centre along the plane's first axis.</summary>
    public float WorldX { get; private set; }
    public float WorldY { get; private set; }
    public Vector3 WorldPos { get; private set; }

    public void SetCellValue(T valueIn) => Data = valueIn;
    public (int X, int Y) GetCellPosition() => (X, Y);
    public void SetCellPosition(int xIn, int yIn) => (X, Y) = (xIn, yIn);

    public void UpdateWorldPosition(float originX, float originY)
    {
        (WorldX, WorldY) = ((X + 0.5f) * Size + originX, (Y + 0.5f) * Size + originY);
        if (Enum.IsDefined(GridPlaneType)) WorldPos = GridPlaneType.ToWorld(WorldX, WorldY);
    }

    public virtual void ValueChange(bool isRevert) => OnValueChange?.Invoke(X, Y, isRevert);

    public override string ToString() => $"{Data}";
}
