/*
 * The placement, look, capacity and type of one vehicle in a level, built empty, from a scene
 * object or from another record.
 */
namespace Common;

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

    /// <summary>
    /// Copies member by member, so a member added here or in the base class must be added to these
    /// assignments, or copies will silently lose it.
    /// </summary>
    public VehicleData(VehicleData other)
    {
        (position, rotation, scale, boxColliderSize) = (other.position, other.rotation, other.scale, other.boxColliderSize);
        (color, skinType, capacity, vehicleType) = (other.color, other.skinType, other.capacity, other.vehicleType);
    }
}
