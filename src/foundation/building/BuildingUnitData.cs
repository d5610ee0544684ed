namespace GridBuilding;

/// <summary>One type of building, and how a footprint lies in each direction.</summary>
public sealed class BuildingUnitData
{
    public required int Id { get; init; }
    public required string Name { get; init; }
    public Sprite? Sprite { get; init; }

    /// <summary>The footprint in cells.</summary>
    public required int Width { get; init; }
    public required int Height { get; init; }

    public UnitTemplate? Prefab { get; init; }

    /// <summary>What the ghost shows. Its origin is the middle of a corner cell, from which it reaches towards -x and -z.</summary>
    public required Template Visual { get; init; }

    public required PoolType PoolType { get; init; }
    public required GridSurfaceType BelowSurfaceType { get; init; }
    public bool CheckAdjacentCells { get; init; }
    public GridSurfaceType AdjacentSurfaceType { get; init; }
    public int MinAdjacentCells { get; init; }

    public static Direction GetNextDirection(Direction direction) => direction switch
    {
        Direction.Left => Direction.Forward,
        Direction.Forward => Direction.Right,
        Direction.Right => Direction.Back,
        _ => Direction.Left,
    };

    public static Direction GetDirection(float rotationAngle) => rotationAngle switch
    {
        >= 45 and < 135 => Direction.Right,
        >= 135 and < 225 => Direction.Back,
        >= 225 and < 315 => Direction.Left,
        _ => Direction.Forward,
    };

    public static int GetRotationAngle(Direction direction) => direction switch
    {
        Direction.Forward or Direction.None => 0,
        Direction.Right => 90,
        Direction.Left => 270,
        _ => 180,
    };

    /// <summary>How many cells a turned model must move to cover its footprint again.</summary>
    public static (int X, int Y) GetRotationOffset(int width, int height, Direction direction)
    {
        var (across, along) = (Math.Max(width - 1, 0), Math.Max(height - 1, 0));
        return direction switch
        {
            Direction.Left => (0, across),
            Direction.Right => (along, 0),
            Direction.Forward => (across, along),
            _ => (0, 0),
        };
    }

    public static List<(int X, int Y)> GetGridPositionList(int width, int height, (int X, int Y) offset, Direction direction)
    {
        var extent = GetExtent(width, height, direction);
        List<(int, int)> positions = [];
        for (int i = 0; i < extent.X; i++)
            for (int j = 0; j < extent.Y; j++) positions.Add((offset.X + i, offset.Y + j));
        return positions;
    }

    internal static (int X, int Y) GetExtent(int width, int height, Direction direction) =>
        direction is Direction.Left or Direction.Right ? (height, width) : (width, height);
}
