namespace Quayside.Levels.Tests;

/// <summary>The outline of a box on the water as a camera shows it: a convex polygon in screen pixels.</summary>
public sealed class Silhouette
{
    readonly Vector2[] corners;

    Silhouette(Vector2[] corners) => this.corners = corners;

    /// <summary>The part of the box above the water, up to the height where the model's edge stands.</summary>
    public static Silhouette Of(OrientedBox box, float height, Camera camera)
    {
        var points = new List<Vector2>();
        foreach (float x in (float[])[-1, 1])
            foreach (float z in (float[])[-1, 1])
                foreach (float y in (float[])[0, height])
                {
                    var footprint = box.Center + Vector3.Transform(new Vector3(x, 0, z) * box.HalfSize, box.Rotation);
                    points.Add(camera.WorldToScreen(footprint with { Y = y }).XY());
                }
        return new(Hull(points));
    }

    public bool Overlaps(Rect rect)
    {
        Vector2[] box = [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)];
        return !Separated(corners, box) && !Separated(box, corners);
    }

    /// <summary>The width of the strip between the two, or 0 where they touch or overlap.</summary>
    public float Gap(Silhouette other)
    {
        if (!Separated(corners, other.corners) && !Separated(other.corners, corners)) return 0;

        return MathF.Min(Nearest(corners, other.corners), Nearest(other.corners, corners));

        static float Nearest(Vector2[] points, Vector2[] polygon) =>
            points.Min(point => Edges(polygon).Min(edge => DistanceToSegment(point, edge.From, edge.To)));
    }

    /// <summary>An edge of the first polygon has the whole of the second outside it.</summary>
    static bool Separated(Vector2[] a, Vector2[] b) =>
        Edges(a).Any(edge => b.All(point => Cross(edge.To - edge.From, point - edge.From) <= 0));

    static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] polygon) =>
        polygon.Select((point, i) => (point, polygon[(i + 1) % polygon.Length]));

    static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        float share = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Anticlockwise, by the monotone chain.</summary>
    static Vector2[] Hull(List<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToArray();
        var hull = new List<Vector2>();
        foreach (var pass in (Vector2[][])[sorted, [.. sorted.Reverse()]])
        {
            int start = hull.Count;
            foreach (var point in pass)
            {
                while (hull.Count >= start + 2 && Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0) hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return [.. hull];
    }
}
