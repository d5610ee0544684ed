namespace _Game.Contents;

/// <summary>A stack: a boathouse that releases its next boat each time the one in front of it leaves.</summary>
public sealed class SpawnSlot : FleetSlot
{
    public const float CHECK_VEHICLE_RANGE = 5;

    /// <summary>The mouth.</summary>
    public required SceneObject spawnTf;

    public required WorldLabel countTxt;

    const float HeadStart = 0.5f, GrowTime = 0.3f, ReleaseTime = 0.6f;

    /// <summary>The front boat is on its way out, and not yet the board's.</summary>
    bool isReleasing;

    public event Action<bool>? _OnBlockInput;

    public SpawnSlotData? Data { get; private set; }

    /// <summary>The queue inside, head first.</summary>
    public List<DirectionVehicle> Vehicles { get; } = [];

    /// <summary>It starts inside the house, so that it cannot start inside the front boat.</summary>
    public Ray FrontRay => new(spawnTf.Position - Tf.Right, Tf.Right);

    public override void OnInit(SlotData data)
    {
        Data = (SpawnSlotData)data;
        UpdatePropertys(data);
        setupVehicle.Clear();
        foreach (var record in Data.vehicleData) Build(record).StateMachine.Stop();

        Vehicle = null;
        Vehicles.AddRange(setupVehicle);
        ShowCount();
    }

    /// <summary>Where a boat lies once it has been released.</summary>
    public Vector3 BerthOf(Vehicle boat) => spawnTf.Position + Tf.Right * (boat.VehicleSize.X / 2);

    public void PickFirstVehicle() =>
        Watch(Physics.Cast(FrontRay, CHECK_VEHICLE_RANGE, Units.VehicleLayer)?.Collider.Owner.GetInParents<DirectionVehicle>());

    /// <summary>The front boat has set off.</summary>
    public void Pop(DirectionVehicle vehicle)
    {
        Watch(Vehicles.Count > 0 ? Vehicles.TakeAt(0) : null);
        if (Vehicle is not { } boat) return;

        isReleasing = true;
        boat.SetActive(true);
        boat.Tf.Rotation = Tf.Rotation;
        boat.Tf.Position += Tf.Right * HeadStart;
        boat.SkinTf.LocalScale = Vector3.Zero;
        boat.SkinTf.ScaleTo(1, GrowTime).In(Scope);
        _OnBlockInput?.Invoke(true);
        boat.Tf.MoveTo(BerthOf(boat), ReleaseTime).In(Scope).OnComplete(() => Released(boat));
    }

    public override void OnDespawn()
    {
        if (isReleasing) Vehicle?.Retire();
        Watch(null);
        foreach (var boat in Vehicles) boat.Retire();
        Vehicles.Clear();
        (isReleasing, Data) = (false, null);
    }

    public SpawnSlotData GetNewData() => new(SetupRecords(), Tf, selfCollider.Size, 1);

    void Watch(DirectionVehicle? front)
    {
        Vehicle?.LogicData._OnPopSpawn -= Pop;
        Vehicle = front;
        front?.LogicData._OnPopSpawn += Pop;
    }

    void Released(DirectionVehicle boat)
    {
        isReleasing = false;
        AnnounceSpawn(boat);

        // By then the stack may stand in another level, whose input is not its to free.
        var record = Data;
        TimerManager.Ins.WaitForFixedFrame(1, () =>
        {
            if (Data == record) _OnBlockInput?.Invoke(false);
        });
        boat.StateMachine.Start(STATE.PARKING);
        ShowCount();
    }

    void ShowCount() => countTxt.Text = $"{Vehicles.Count}";
}
