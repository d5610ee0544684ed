namespace _Game.Contents;

/// <summary>A boat: its record, its skins and what stands in its way. It heads along its root's x axis.</summary>
public abstract partial class Vehicle : AnimatedUnit
{
    public required BoxCollider selfCollider;
    public required SceneObject skinParent;
    public required VehicleConfig config;
    public WorldSprite? iconSprite;

    protected readonly VehicleBlackBoard logicData = new();
    protected int loadCount;

    static GameplayData? GAMEPLAY_DATA;

    VehicleData? data;
    ShipSkin? skin;

    static Vehicle() => Runtime.ResetWith(() => GAMEPLAY_DATA = null);

    public BoxCollider SelfCollider => selfCollider;
    public VehicleConfig Config => config;
    public override SceneObject SkinTf => skinParent;

    public VehicleData Data => data ?? throw NotInitialised();
    public ShipSkin Skin => skin ?? throw NotInitialised();
    public PoolType SkinType => Skin.PoolType;

    /// <summary>The hidden-colour model, on a boat that started with one.</summary>
    public Skin? QuestionSkin { get; protected set; }

    public COLOR Color { get; private set; }
    public int Capacity { get; private set; }
    public VEHICLE_TYPE VehicleType { get; private set; }

    /// <summary>The length in x, the width in y.</summary>
    public Vector2 VehicleSize => (GAMEPLAY_DATA ??= Locator.Data.Tuning).vehicleSize[Capacity];

    /// <summary>Between a recipe's start and its end.</summary>
    public bool IsStateRunning { get; set; }

    public virtual bool IsShowColor { get; set; }
    public abstract STATE CurrentState { get; }
    public bool IsParked => CurrentState == STATE.PARKING;

    /// <summary>On the board and not yet under way, though it may be bumping, rolling or showing its colour.</summary>
    public bool IsAtBerth => logicData.ParkingSlot is null && CurrentState is not (STATE.NONE or STATE.ENDING);

    public abstract void OnInit(VehicleData data);

    /// <summary>A tap. True when nothing blocks the boat, even if there is no dock for it.</summary>
    public abstract bool Moving();

    /// <summary>A tap with the clear booster: the boat sets off whatever is in its way.</summary>
    public abstract void VipMoving();

    public abstract void Colliding(bool isCollideRight);
    public abstract void Ending();
    public abstract void OnDespawn();

    public virtual void UpdatePropertys(VehicleData data)
    {
        this.data = data;
        this.Place(data);
        selfCollider.Size = data.boxColliderSize;
        (Color, Capacity, VehicleType) = (data.color, data.capacity, data.vehicleType);

        skin = Model(skin, PoolType.VEHICLE_MODEL_4);
        skin.SetColor(Color);
        skin.IsOpen = false;

        // A refresh comes in the middle of a float, whose pose is not the one to return to.
        if (CurrentAnim is not { IsPlaying: true }) (OriginAnimPos, OriginAnimRotation) = (skinParent.LocalPosition, skinParent.LocalEuler);
    }

    public virtual void OnAnimChangeState(IAnim anim, ANIM.ANIM_NAME name, ANIM.STATE state)
    {
        if (anim == this) IsStateRunning = state == ANIM.STATE.START;
    }

    /// <summary>Cleans the boat up and returns it to its pool.</summary>
    public void Retire()
    {
        OnDespawn();
        SimplePool.Despawn(this);
    }

    protected override void OnCreate() => ANIM._OnChangeState += OnAnimChangeState;
    protected override void OnDestroyed() => ANIM._OnChangeState -= OnAnimChangeState;

    /// <summary>The model of the boat's size, mounted and shown: the present one if it fits, else one from the pool.</summary>
    /// <param name="smallest">The id of the family's four-seater; those with six and ten seats follow it.</param>
    protected T Model<T>(T? present, PoolType smallest) where T : Skin
    {
        var type = Capacity switch { 4 => smallest, 6 => smallest + 1, 10 => smallest + 2, _ => PoolType.NONE };
        if (present?.PoolType != type)
        {
            if (present is not null) SimplePool.Despawn(present);
            present = SimplePool.Spawn<T>(type);
        }
        present.Mount(skinParent);
        present.SetActive(true);
        return present;
    }

    static InvalidOperationException NotInitialised() => new("The boat has not been given a record yet.");
}
