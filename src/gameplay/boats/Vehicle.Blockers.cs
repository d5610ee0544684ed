namespace _Game.Contents;

public abstract partial class Vehicle
{
    public const int CHECKING_RAY_COUNT = 5;

    public float CheckDistance = 25;

    protected readonly List<SpawnSlot> blockedSpawnSlots = [];
    protected readonly BoxCollider?[] colliders = new BoxCollider?[15];

    const float CheckHalfHeight = 0.2f;

    /// <summary>Lets a boat slip past a neighbour that it only touches.</summary>
    const float SideClearance = 0.03f;

    /// <summary>The centre and the half size of the box that was last searched for blockers.</summary>
    Vector3 posCheck, halfExtents;

    /// <summary>The parked boats in front of this one, nearest first.</summary>
    public List<Vehicle> BlockedVehicles { get; } = [];

    public bool IsCanMove => BlockedVehicles.Count == 0 && blockedSpawnSlots.Count == 0;

    /// <summary>Where the boat's centre is when its bow touches the nearest obstacle. Also notes the layer that the last ray hit.</summary>
    public Vector3 BlockPosition
    {
        get
        {
            const int RaysASide = CHECKING_RAY_COUNT / 2;
            var bow = Tf.Position + Tf.Right * (VehicleSize.X / 2);
            float? nearest = null;
            for (int i = -RaysASide; i <= RaysASide; i++)
            {
                var ray = new Ray(bow + Tf.Forward * (VehicleSize.Y / (CHECKING_RAY_COUNT - 1) * i), Tf.Right);
                if (Physics.Cast(ray, CheckDistance, Units.VehicleLayer | Units.SpawnHolderLayer) is not { } hit) continue;

                logicData.objectCollideLayer = hit.Collider.Owner.Layer.Name;
                nearest = MathF.Min(nearest ?? hit.Distance, hit.Distance);
            }
            return Tf.Position + Tf.Right * (nearest ?? 0);
        }
    }

    /// <summary>The water that must be clear for the boat to leave a berth.</summary>
    public OrientedBox WayOutOf(OrientedBox berth) => new(
        berth.Center + Vector3.Transform(Vector3.UnitX, berth.Rotation) * (CheckDistance / 2),
        new(CheckDistance / 2, CheckHalfHeight, berth.HalfSize.Z - SideClearance),
        berth.Rotation);

    /// <summary>Finds the blockers afresh. Belt boats never block, and only they are blocked by stacks.</summary>
    public virtual void CollideChecking()
    {
        var wayOut = WayOutOf(new(Tf.Position, selfCollider.Size / 2, Tf.Rotation));
        (posCheck, halfExtents) = (wayOut.Center, wayOut.HalfSize);

        BlockedVehicles.Clear();
        foreach (var collider in CollidersAhead(Units.VehicleLayer))
            if (collider?.Owner.GetInParents<Vehicle>() is { VehicleType: not VEHICLE_TYPE.ON_MOVING_BELT } boat
                && boat != this && StandsInTheWay(boat))
                BlockedVehicles.Add(boat);
        BlockedVehicles.SortByDistanceFrom(this);

        if (VehicleType != VEHICLE_TYPE.ON_MOVING_BELT) return;

        blockedSpawnSlots.Clear();
        foreach (var collider in CollidersAhead(Units.SpawnHolderLayer))
            if (collider?.Owner.GetInParents<SpawnSlot>() is { } stack) blockedSpawnSlots.Add(stack);
    }

    /// <summary>
    /// A belt boat looks only at the moment it is tapped, so a board boat that is showing its colour or rolling from a bump
    /// at its berth stands in its way as a parked one does.
    /// </summary>
    bool StandsInTheWay(Vehicle boat) =>
        boat.IsParked
        || (VehicleType == VEHICLE_TYPE.ON_MOVING_BELT && boat.IsAtBerth && boat.CurrentState is STATE.CHANGE_COLOR or STATE.COLLIDING);

    /// <summary>Forgets a boat that has left, which may reveal this one's colour. True when it was a blocker.</summary>
    public virtual bool RemoveCollideVehicle(Vehicle vehicle)
    {
        bool wasBlocker = BlockedVehicles.Remove(vehicle);
        if (!IsShowColor && BlockedVehicles.Count == 0 && IsParked) IsShowColor = true;
        return wasBlocker;
    }

    protected void ForgetBlockers()
    {
        BlockedVehicles.Clear();
        blockedSpawnSlots.Clear();
        Array.Clear(colliders);
    }

    Span<BoxCollider?> CollidersAhead(Layers layer) =>
        colliders.AsSpan(0, Physics.Overlap(new(posCheck, halfExtents, Tf.Rotation), colliders, layer));
}
