namespace _Game.Contents;

/// <summary>A fixed unit on the water: a dock, a stack or a belt.</summary>
public abstract class SlotUnit : AnimatedUnit
{
    public required SceneObject skinTf;
    public required BoxCollider selfCollider;
    public int capacity = 1;

    public override SceneObject SkinTf => skinTf;
    public BoxCollider SelfCollider => selfCollider;

    /// <summary>The boat in a dock, or the one in front of a stack.</summary>
    public DirectionVehicle? Vehicle { get; protected set; }

    public virtual void UpdatePropertys(SlotData data)
    {
        (Tf.Position, Tf.LocalEuler, Tf.LocalScale) = (data.position, data.rotation, data.scale);
        selfCollider.Size = data.boxColliderSize;
    }

    public abstract void OnInit(SlotData data);
    public abstract void OnDespawn();

    /// <summary>Cleans the slot up and returns it to its pool.</summary>
    public void Retire()
    {
        OnDespawn();
        SimplePool.Despawn(this);
    }
}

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
