/*
 * Stateless lookups for building mode: what lies under the pointer or the screen centre, which
 * objects are on a layer, and which feature a renderer has. The pointer and centre overloads all
 * end in TryCastThrough and differ only in the screen point and the defaults they fill in. A
 * failed lookup is reported by false or null, not by an exception.
 */
using System.Diagnostics.CodeAnalysis;

namespace GridBuilding;

public static class BuildingUtilities
{
    public static bool IsPointerOverUIGameObject() => UiTree.HitTest(Input.PointerPosition) is not null;

    /// <summary>
    /// Sets no limit on distance and leaves the camera to the default.
    /// </summary>
    public static bool TryGetMouseWorldPosition(out Vector3 position, Layers layerMask = default) =>
        TryGetMouseWorldPosition(out position, null, float.PositiveInfinity, layerMask);

    public static bool TryGetMouseWorldPosition(out Vector3 position, Camera? camera, float distance, Layers layerMask) =>
        TryCastThrough(Input.PointerPosition, out position, camera, distance, layerMask);

    public static bool TryGetCenterScreenPosition(out Vector3 position, Layers layerMask = default) =>
        TryGetCenterScreenPosition(out position, null, float.PositiveInfinity, layerMask);

    public static bool TryGetCenterScreenPosition(out Vector3 position, Camera? camera, float distance, Layers layerMask) =>
        TryCastThrough(Display.Size / 2, out position, camera, distance, layerMask);

    public static SceneObject[]? FindGameObjectsInLayer(string layerName, bool includeInactive = false) =>
        FindGameObjectsInLayer(Layers.Named(layerName), includeInactive);

    /// <summary>None, rather than an empty list, when nothing matches.</summary>
    public static SceneObject[]? FindGameObjectsInLayer(Layers layer, bool includeInactive = false)
    {
        // Layers are compared for equality, not tested as a mask, so a value that joins several
        // layers does not match an object on just one of them.
        var found = Stage.Objects().Where(node => node.Layer == layer && (includeInactive || node.IsActiveInScene)).ToArray();
        return found is [] ? null : found;
    }

    /// <summary>
    /// Takes the first feature of the type in list order; on false the feature is null.
    /// </summary>
    public static bool TryGetRendererFeature<T>(RendererSettings rendererData, [NotNullWhen(true)] out T? feature)
        where T : RendererFeature =>
        (feature = rendererData.Features.OfType<T>().FirstOrDefault()) is not null;

    /// <summary>
    /// The name must match exactly, including case, and the type must match too.
    /// </summary>
    public static bool TryGetRendererFeature<T>(RendererSettings rendererData, string featureName, [NotNullWhen(true)] out T? feature)
        where T : RendererFeature =>
        (feature = rendererData.Features.OfType<T>().FirstOrDefault(candidate => candidate.Name == featureName)) is not null;

    /// <summary>No camera means the main one, and an empty mask every layer that rays see. A miss gives the origin.</summary>
    static bool TryCastThrough(Vector2 screenPoint, out Vector3 position, Camera? camera, float distance, Layers layerMask)
    {
        var layers = layerMask == Layers.None ? Layers.SeenByRays : layerMask;
        // Having no camera at all counts as a miss.
        var hit = (camera ?? Camera.Main) is { } eye ? Physics.Cast(eye.RayThrough(screenPoint), distance, layers) : null;
        // The position is written on a miss too, so only the returned bool tells a miss from a hit
        // at the origin.
        position = hit?.Point ?? Vector3.Zero;
        return hit is not null;
    }
}
