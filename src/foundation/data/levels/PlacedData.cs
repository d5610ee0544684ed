using System.Text.Json.Serialization;

namespace Common;

/// <summary>Where a thing of a level stands. A base's members come first in the text, hence the orders.</summary>
public abstract class PlacedData
{
    const int First = -2;

    [JsonPropertyOrder(First)] public Vector3 position;

    /// <summary>Euler angles in degrees. A unit heads along its x axis.</summary>
    [JsonPropertyOrder(First)] public Vector3 rotation;
    [JsonPropertyOrder(First)] public Vector3 scale;
    [JsonPropertyOrder(First)] public Vector3 boxColliderSize;

    protected PlacedData() { }

    protected PlacedData(SceneObject transform, Vector3 colliderSize) =>
        (position, rotation, scale, boxColliderSize) = (transform.Position, transform.Euler, transform.LocalScale, colliderSize);

    /// <summary>False when a number was too large for a float, which reads it as infinite.</summary>
    internal bool IsFinite => Finite(position) && Finite(rotation) && Finite(scale) && Finite(boxColliderSize);

    static bool Finite(Vector3 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);
}
