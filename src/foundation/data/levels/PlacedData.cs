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
}

public sealed class VehicleData : PlacedData
{
    public COLOR color;
    public PoolType skinType;
    public int capacity;
    public VEHICLE_TYPE vehicleType;

    public VehicleData() { }

    public VehicleData(SceneObject transform, Vector3 colliderSize, COLOR color, PoolType skinType, int capacity, VEHICLE_TYPE vehicleType)
        : base(transform, colliderSize) =>
        (this.color, this.skinType, this.capacity, this.vehicleType) = (color, skinType, capacity, vehicleType);

    public VehicleData(VehicleData other)
    {
        (position, rotation, scale, boxColliderSize) = (other.position, other.rotation, other.scale, other.boxColliderSize);
        (color, skinType, capacity, vehicleType) = (other.color, other.skinType, other.capacity, other.vehicleType);
    }
}

public sealed class AnchorData : PlacedData
{
    public TYPE type;

    public AnchorData() { }

    public AnchorData(SceneObject transform, TYPE type) : base(transform, Vector3.Zero) => this.type = type;

    /// <summary>A corner of the boats' area, or a point of the passengers' path.</summary>
    public enum TYPE { NONE = -1, VEHICLE = 0, STAFF = 1 }
}
