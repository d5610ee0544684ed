namespace _Game.Contents;

/// <summary>A slot that brings boats of its own.</summary>
public abstract class FleetSlot : SlotUnit
{
    /// <summary>Every boat built from the record, in its order.</summary>
    protected readonly List<DirectionVehicle> setupVehicle = [];

    public event Action<DirectionVehicle>? _OnSpawnVehicle;

    public void AddSetupVehicle(DirectionVehicle boat) => setupVehicle.Add(boat);

    protected void AnnounceSpawn(DirectionVehicle boat) => _OnSpawnVehicle?.Invoke(boat);

    /// <summary>A boat from the pool, hidden.</summary>
    protected DirectionVehicle Build(VehicleData record)
    {
        var boat = SimplePool.Spawn<DirectionVehicle>(PoolType.DIRECTION_VEHICLE);
        boat.OnInit(record);
        AddSetupVehicle(boat);
        return boat.Hidden();
    }

    /// <summary>For a level file, in which the boats stand at the slot's own place.</summary>
    protected List<VehicleData> SetupRecords() => setupVehicle.ConvertAll(boat =>
        new VehicleData(Tf, boat.SelfCollider.Size, boat.Color, boat.SkinType, boat.Capacity, boat.VehicleType));
}
