/*
 * Tests a box turned to any angle against a ray or another box. Entry takes the ray into the box's
 * own frame and clips it against three pairs of faces. Overlaps looks for an axis on which the two
 * boxes' shadows stay apart, and Separates judges each candidate.
 */
namespace Quayside.Engine;

public readonly record struct OrientedBox(Vector3 Center, Vector3 HalfSize, Quaternion Rotation)
{
    const float Parallel = 1e-6f;

    /// <summary>How far along the ray it enters the box. A ray that starts inside does not hit it.</summary>
    public float? Entry(Ray ray)
    {
        // The conjugate undoes the rotation only if the quaternion has unit length.
        var inverse = Quaternion.Conjugate(Rotation);
        var origin = Vector3.Transform(ray.Origin - Center, inverse);
        var direction = Vector3.Transform(ray.Direction, inverse);
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < Parallel)
            {
                if (MathF.Abs(origin[axis]) > HalfSize[axis]) return null;
                continue;
            }
            float a = (-HalfSize[axis] - origin[axis]) / direction[axis];
            float b = (HalfSize[axis] - origin[axis]) / direction[axis];
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }
        // A start inside makes enter negative; a miss puts enter past leave. With half size 1,
        // origin -5 and direction 1 on one axis, a is 4 and b is 6, so that axis is entered at 4.
        return enter >= 0 && enter <= leave ? enter : null;
    }

    /// <summary>Two boxes overlap unless a face normal of either, or the cross product of two edges, separates them.</summary>
    public bool Overlaps(OrientedBox other)
    {
        var offset = other.Center - Center;
        if (offset.Length() > HalfSize.Length() + other.HalfSize.Length()) return false;

        Span<Vector3> axes = stackalloc Vector3[6];
        Span<Vector3> halfEdges = stackalloc Vector3[6];
        for (int i = 0; i < 3; i++)
        {
            var unit = Vector3.Zero.WithElement(i, 1);
            (axes[i], axes[3 + i]) = (Vector3.Transform(unit, Rotation), Vector3.Transform(unit, other.Rotation));
            (halfEdges[i], halfEdges[3 + i]) = (axes[i] * HalfSize[i], axes[3 + i] * other.HalfSize[i]);
        }

        foreach (var axis in axes)
            if (Separates(axis, offset, halfEdges)) return false;
        for (int i = 0; i < 9; i++)
            if (Separates(Vector3.Cross(axes[i / 3], axes[3 + i % 3]), offset, halfEdges)) return false;
        return true;
    }

    static bool Separates(Vector3 axis, Vector3 offset, ReadOnlySpan<Vector3> halfEdges)
    {
        // Parallel edges have a cross product near zero, which is no usable axis.
        if (axis.LengthSquared() < Parallel) return false;

        float reach = 0;
        // Adds up the half shadows of both boxes. The axis need not be of unit length, as both
        // sides of the comparison scale with it.
        foreach (var edge in halfEdges) reach += MathF.Abs(Vector3.Dot(edge, axis));
        return MathF.Abs(Vector3.Dot(offset, axis)) > reach;
    }
}
