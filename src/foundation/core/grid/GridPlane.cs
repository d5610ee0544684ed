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
