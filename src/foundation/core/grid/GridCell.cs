namespace Utilities.Grid;

/// <summary>The world plane that a grid lies in; its two axes are the grid's x and y.</summary>
public enum GridPlane { XY = 0, XZ = 1, YZ = 2 }

public static class GridConstants
{
    public const float CELL_SIZE = 2;
}

static class GridPlanes
{
    /// <summary>Puts two values on the plane's axes, and 0 on the third.</summary>
    public static Vector3 ToWorld(this GridPlane plane, float first, float second) => plane switch
    {
        GridPlane.XY => new(first, second, 0),
        GridPlane.XZ => new(first, 0, second),
        GridPlane.YZ => new(0, first, second),
        _ => Vector3.Zero,
    };

    public static Vector2 FromWorld(this GridPlane plane, Vector3 point) =>
        new(Vector3.Dot(point, plane.ToWorld(1, 0)), Vector3.Dot(point, plane.ToWorld(0, 1)));
}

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
