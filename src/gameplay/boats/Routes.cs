namespace _Game.Contents;

/// <summary>The way from a berth to a dock: straight ahead to the rim of the boats' area, round it to the top, and in.</summary>
public static class Routes
{
    public const float SUBTRACT_VIP_HEIGHT = 1, EMERGE_HEIGHT = 1.5f;

    const float Tolerance = 0.0001f;

    /// <param name="rim">In x and z.</param>
    public static void ToDock(List<Vector3> route, Vector3 start, Vector3 heading, Rect rim, Vector3 entry, Vector3 parkPoint)
    {
        // A quarter turn leaves rounding noise, which must not decide the side that a boat takes.
        var direction = new Vector2(MathF.Abs(heading.X) < Tolerance ? 0 : heading.X, MathF.Abs(heading.Z) < Tolerance ? 0 : heading.Z);
        var corner = new Vector2(direction.X < 0 ? rim.Min.X : rim.Max.X, direction.Y < 0 ? rim.Min.Y : rim.Max.Y);
        var exit = Exit(start.XZ(), direction, corner);

        route.Clear();
        Add(exit.X, exit.Y);
        if (exit.Y <= rim.Min.Y + Tolerance)
        {
            Add(corner.X, rim.Min.Y);
            Add(corner.X, rim.Max.Y);
        }
        else if (exit.Y < rim.Max.Y - Tolerance)
        {
            Add(exit.X, rim.Max.Y);
        }
        Add(entry.X, entry.Z);
        route.Add(parkPoint);

        void Add(float x, float z) => route.Add(new(x, start.Y, z));
    }

    /// <summary>Turns a route into the VIP's: a dive, the same way under water, and a jump into the dock.</summary>
    public static void Submerge(List<Vector3> route, Vector3 start)
    {
        const float Surfacing = 0.4f, Top = 0.64f, Landing = 0.88f;
        var parkPoint = route.TakeAt(route.Count - 1);
        var entry = route[^1];
        route.Insert(0, (start + route[0]) / 2);
        for (int i = 0; i < route.Count; i++) route[i] -= Vector3.UnitY * SUBTRACT_VIP_HEIGHT;
        route.AddRange(Inward(Surfacing), Inward(Top) + Vector3.UnitY * EMERGE_HEIGHT, Inward(Landing), parkPoint);

        Vector3 Inward(float share) => Vector3.Lerp(entry, parkPoint, share);
    }

    /// <summary>The nearer of the points where the heading crosses the two edges that meet in the corner ahead.</summary>
    static Vector2 Exit(Vector2 start, Vector2 direction, Vector2 corner)
    {
        bool meetsEnd = UTILITIES.CalculateIntersection(start, direction, corner, Vector2.UnitX, out var onEnd);
        bool meetsSide = UTILITIES.CalculateIntersection(start, direction, corner, Vector2.UnitY, out var onSide);
        return meetsEnd && (!meetsSide || Vector2.DistanceSquared(start, onEnd) < Vector2.DistanceSquared(start, onSide)) ? onEnd : onSide;
    }
}
