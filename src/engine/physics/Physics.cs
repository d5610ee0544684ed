namespace Quayside.Engine;

public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance);

/// <summary>Queries against the colliders as they stand at the moment of the call.</summary>
public static class Physics
{
    internal static List<BoxCollider> Colliders { get; } = [];

    /// <summary>The nearest hit, if there is one.</summary>
    public static RayHit? Cast(Ray ray, float maxDistance, Layers layers)
    {
        RayHit? nearest = null;
        foreach (var collider in Colliders)
        {
            if (!layers.Includes(collider.Owner.Layer)) continue;
            if (collider.Box.Entry(ray) is { } distance && distance <= (nearest?.Distance ?? maxDistance))
                nearest = new(collider, ray.At(distance), distance);
        }
        return nearest;
    }

    /// <summary>Fills the buffer, as far as it has room, with the colliders that touch the box, and returns how many it holds.</summary>
    public static int Overlap(OrientedBox box, Span<BoxCollider?> results, Layers layers)
    {
        int count = 0;
        foreach (var collider in Colliders)
            if (count < results.Length && layers.Includes(collider.Owner.Layer) && box.Overlaps(collider.Box)) results[count++] = collider;
        return count;
    }
}
