/*
 * Records for the places of a level that hold vehicles: a shared base with a capacity, and kinds
 * that add a list of vehicles where they need one. The empty constructors leave the members to be
 * filled in afterwards. The others hand the scene object to the base class, which reads the
 * placement from it.
 */
using System.Text.Json.Serialization;

namespace Common;

public class SlotData : PlacedData
{
    /// <summary>
    /// Order -1 writes it after the placement members, which have -2, and before those of derived
    /// classes, which keep the default 0.
    /// </summary>
    [JsonPropertyOrder(-1)] public int capacity;

    public SlotData() { }

    public SlotData(SceneObject transform, Vector3 colliderSize, int capacity) : base(transform, colliderSize) => this.capacity = capacity;
}

/// <summary>A dock.</summary>
public sealed class HolderSlotData : SlotData
{
    public HolderSlotData() { }

    public HolderSlotData(SceneObject transform, Vector3 colliderSize, int capacity) : base(transform, colliderSize, capacity) { }
}

/// <summary>A spawn stack.</summary>
public sealed class SpawnSlotData : SlotData
{
    /// <summary>In the order of their release.</summary>
    public List<VehicleData> vehicleData = [];

    public SpawnSlotData() { }

    /// <summary>
    /// The list is kept by reference, so later changes to the caller's list show up here too.
    /// </summary>
    public SpawnSlotData(List<VehicleData> vehicles, SceneObject transform, Vector3 colliderSize, int capacity)
        : base(transform, colliderSize, capacity) => vehicleData = vehicles;
}

public sealed class MovingBeltSlotData : SlotData
{
    public List<VehicleData> vehicleData = [];

    /// <summary>The places between the belt's two ends.</summary>
    public int vehicleShowCount;

    public MovingBeltSlotData() { }

    public MovingBeltSlotData(List<VehicleData> vehicles, SceneObject transform, Vector3 colliderSize, int showCount, int capacity)
        : base(transform, colliderSize, capacity) => (vehicleData, vehicleShowCount) = (vehicles, showCount);
}
