/*
 * Joins a boat's seats, blockers and wake to a state machine whose states share one blackboard,
 * logicData. OnCreate builds the states once; OnInit readies the boat for each record and starts
 * it in PARKING, and OnDespawn clears it for the pool. Taps enter through Moving or VipMoving,
 * which choose the next state, and OnFrame updates the machine. Passengers count in SubLoad while
 * they walk and in loadCount once AddStaff seats them.
 */
namespace _Game.Contents;

/// <summary>The boat that the player taps: it runs the state machine and carries the passengers.</summary>
public sealed partial class DirectionVehicle : Vehicle
{
    const float PulseScale = 1.06f, PulseTime = 0.03f;

    readonly List<Staff> containStaffs = [];

    Tween? pulse;
    Vector3 restPosition, restRotation;

    public StateMachine StateMachine { get; } = new();
    public VehicleBlackBoard LogicData => logicData;
    public HolderSlot? ParkingSlot => logicData.ParkingSlot;
    public override STATE CurrentState => StateMachine.CurrentState;

    /// <summary>Passengers seated.</summary>
    public int LoadCount { get => loadCount; set => loadCount = value; }

    /// <summary>Passengers still walking to the boat.</summary>
    public int SubLoad { get; set; }

    /// <summary>Neither taken nor promised.</summary>
    public int FreeSeats => Capacity - loadCount - SubLoad;

    public bool IsFull => loadCount >= Capacity;
    /// <summary>
    /// Capacity 6 with 4 seated and 2 walking is going to be full, though IsFull is still false.
    /// </summary>
    public bool IsGoingToFull => FreeSeats <= 0;
    public Vector3 StaffEnterPos => Skin.StaffEnterTf.Position;

    /// <summary>
    /// On a QUESTION boat, true starts the reveal through CHANGE_COLOR and false shows the
    /// hidden-colour model in place of the skin; on other types only the base value changes.
    /// </summary>
    public override bool IsShowColor
    {
        get => base.IsShowColor;
        set
        {
            base.IsShowColor = value;
            if (VehicleType != VEHICLE_TYPE.QUESTION) return;

            if (value)
            {
                StateMachine.ChangeState(STATE.CHANGE_COLOR);
                return;
            }
            QuestionSkin = Model(QuestionSkin, PoolType.QUESTION_MODEL_4);
            Skin.SetActive(false);
        }
    }

    public override void OnInit(VehicleData data)
    {
        (loadCount, SubLoad) = (0, 0);
        ForgetBlockers();

        // Its last level may have ended in the middle of a roll or a reveal.
        skinParent.Placed(restPosition, restRotation);
        // The record comes before IsShowColor, whose setter reads the new type and capacity.
        UpdatePropertys(data);
        IsShowColor = VehicleType != VEHICLE_TYPE.QUESTION;

        var manager = GameplayManager.Ins;
        (logicData.minAnchor, logicData.maxAnchor) = (manager.VehicleMinAnchor, manager.VehicleMaxAnchor);
        logicData.FindEmptySlot = manager.FindEmptyStot;
        (logicData.ParkingSlot, logicData.isVipMoving, logicData.isLoading) = (null, false, false);

        OnActiveSplashWaterVFX(false);
        StateMachine.Start(STATE.PARKING);
    }

    public override bool Moving()
    {
        if (!IsParked) return false;

        bool isFree = IsCanMove;
        // The nearest blocker, or null when only stacks stand in the way.
        if (!isFree) logicData.blockingVehicle = BlockedVehicles.FirstOrDefault() as DirectionVehicle;
        StateMachine.ChangeState(isFree ? STATE.MOVING : STATE.BLOCKING);
        return isFree;
    }

    public override void VipMoving()
    {
        // With no blockers left IsCanMove is true, so Moving picks MOVING for a parked boat; the
        // VIP flag is set before that change of state.
        ForgetBlockers();
        logicData.isVipMoving = true;
        Moving();
    }

    public override void Colliding(bool isCollideRight)
    {
        logicData.isCollideRight = isCollideRight;
        StateMachine.ChangeState(STATE.COLLIDING);
    }

    public override void Ending()
    {
        if (CurrentState == STATE.LOADING) StateMachine.ChangeState(STATE.ENDING);
    }

    public bool CheckStaff(Staff staff) => staff.Color == Color && !IsFull;

    public bool AddStaff(Staff staff)
    {
        if (IsFull) return false;

        staff.Mount(Skin.StaffParentTf);
        // Before the increment, loadCount is the index of the next empty seat.
        staff.Tf.Position = Skin.SeatPositions[loadCount].Position;
        staff.Sit();
        P7Vibration.Haptic(HapticType.HeavyImpact);
        Pulse();

        containStaffs.Add(staff);
        loadCount++;
        // The caller must have counted this passenger in SubLoad: 3 seated and 2 walking become 4
        // and 1, and FreeSeats stays the same.
        SubLoad--;
        return true;
    }

    public void ShowSeats(bool value) => Skin.IsOpen = value;

    public override void OnAnimChangeState(IAnim anim, ANIM.ANIM_NAME name, ANIM.STATE state)
    {
        // The event is static and shared between units, so other units' reports must not reach
        // this boat's states.
        if (anim != this) return;

        base.OnAnimChangeState(anim, name, state);
        logicData.OnAnimChangeState(name, state);
    }

    public override void OnDespawn()
    {
        foreach (var staff in containStaffs)
        {
            // Moved out from under the boat's model first, so that passengers do not follow it
            // into the pool.
            staff.Tf.SetParent(Tf.Parent);
            staff.Retire();
        }
        containStaffs.Clear();

        StateMachine.Stop();
        CurrentAnim?.Kill();
        logicData.ForgetListeners();
        LeaveWake();
        // Only the hidden-colour model goes back here; the ordinary skin stays for Model to reuse
        // if the next capacity matches.
        if (QuestionSkin is not null) SimplePool.Despawn(QuestionSkin);
        QuestionSkin = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (restPosition, restRotation) = (skinParent.LocalPosition, skinParent.LocalEuler);
        (logicData.vehicle, logicData.ShowSeats, logicData.ActivePartSplashVFX) = (this, ShowSeats, OnActiveSplashWaterVFX);
        VehicleState[] states =
        [
            new ParkingState(config, logicData), new MovingState(config, logicData), new LoadingState(config, logicData),
            new EndingState(config, logicData), new BlockingState(config, logicData), new CollidingState(config, logicData),
            new ChangeColorState(config, logicData),
        ];
        foreach (var state in states) StateMachine.AddState(state.Id, state);
        // Kept while the boat is pooled, so a wake left at despawn can still fade and be returned.
        despawnVfxTimer = TimerManager.Ins.PopSTimer();
    }

    protected override void OnFrame() => StateMachine.Update();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        TimerManager.Ins.StopTimer(ref despawnVfxTimer);
    }

    // From the boat's own size: passengers who sit down together would otherwise pump it up.
    void Pulse()
    {
        pulse?.Kill();
        Tf.LocalScale = Data.scale;
        pulse = Tf.ScaleTo(PulseScale, PulseTime).Loop(2, LoopMode.Yoyo).In(Scope);
    }
}
