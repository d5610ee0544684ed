namespace _Game.Contents;

/// <summary>A belt: a loop of boats that passes along the world's x axis, one place a step, and waits when it is disturbed.</summary>
public sealed class MovingBeltSlot : FleetSlot
{
    public const float MOVE_TIME_UNIT = 1.5f, DELAY_TIME = 1;

    /// <summary>Boats enter at the last end and leave at the first.</summary>
    public required SceneObject firstAnchor, lastAnchor;

    const int HolesWorthClosing = 4;

    static readonly Vector3 UpTheScreen = new(0, -90, 0);

    /// <summary>The loop, from the boat that is heading for the first end. A boat that has sailed leaves a hole.</summary>
    readonly List<DirectionVehicle?> vehicles = [];

    /// <summary>Both ends and the places between them.</summary>
    readonly List<Vector3> vehiclePositions = [];

    /// <summary>
    /// The shown boats on their way to their places. The belt slides them itself, at a steady speed, so that a step costs
    /// no new tweens.
    /// </summary>
    readonly List<Slide> slides = [];

    int vehicleShowCount;
    STimer? timer, delayTimer;

    record struct Slide(DirectionVehicle Boat, float FromX, float ToX, float Seconds, float Elapsed);

    public MovingBeltSlotData? Data { get; private set; }
    public IReadOnlyList<DirectionVehicle?> Vehicles => vehicles;

    int ShownCount => Math.Min(vehicleShowCount + 1, vehicles.Count);

    public override void UpdatePropertys(SlotData data)
    {
        base.UpdatePropertys(data);
        vehicleShowCount = ((MovingBeltSlotData)data).vehicleShowCount;
    }

    public override void OnInit(SlotData data)
    {
        Data = (MovingBeltSlotData)data;
        UpdatePropertys(data);
        setupVehicle.Clear();
        (timer, delayTimer) = (TimerManager.Ins.PopSTimer(), TimerManager.Ins.PopSTimer());
        foreach (var record in Data.vehicleData)
        {
            record.vehicleType = VEHICLE_TYPE.ON_MOVING_BELT;
            var boat = Build(record);
            boat.Tf.Euler = UpTheScreen;
            boat.LogicData._OnPopSpawn += Pop;
            boat.StateMachine._OnStateChange += OnVehicleStateChange;
            AnnounceSpawn(boat);
        }

        vehiclePositions.Clear();
        for (int i = 0; i <= vehicleShowCount + 1; i++)
            vehiclePositions.Add(Vector3.Lerp(firstAnchor.Position, lastAnchor.Position, i / (vehicleShowCount + 1f)));

        vehicles.AddRange(setupVehicle);
        for (int i = 0; i < ShownCount; i++) Show(i);
    }

    public void StartMoving()
    {
        Move();
        timer?.Start(MOVE_TIME_UNIT, UpdateState, isLoop: true);
    }

    public void StopMoving()
    {
        timer?.Stop();
        slides.Clear();
        foreach (var boat in vehicles)
            if (boat is not null) Tweens.Kill(boat);
    }

    /// <summary>Slides every shown boat to its place, in the time that is left of the step.</summary>
    public void Move()
    {
        float time = TimeLeftOfStep();
        slides.Clear();
        for (int i = 0; i < ShownCount; i++)
        {
            if (vehicles[i] is not { } boat) continue;

            Tweens.Kill(boat);
            slides.Add(new(boat, boat.Tf.Position.X, vehiclePositions[i].X, time, 0));
        }
    }

    /// <summary>After the frame's own steps, like a tween, so that a slide set going in this frame takes its first step in it.</summary>
    protected override void OnLateStep()
    {
        float seconds = Clock.Delta;
        if (seconds <= 0) return;

        for (int i = slides.Count - 1; i >= 0; i--)
        {
            var slide = slides[i] with { Elapsed = slides[i].Elapsed + seconds };
            bool isThere = slide.Elapsed >= slide.Seconds;
            float x = isThere ? slide.ToX : float.Lerp(slide.FromX, slide.ToX, slide.Elapsed / slide.Seconds);
            slide.Boat.Tf.Position = slide.Boat.Tf.Position with { X = x };
            if (isThere) slides.RemoveAt(i);
            else slides[i] = slide;
        }
    }

    void StopSliding(DirectionVehicle boat)
    {
        Tweens.Kill(boat);
        for (int i = slides.Count - 1; i >= 0; i--)
            if (slides[i].Boat == boat) slides.RemoveAt(i);
    }

    /// <summary>One step: the first boat leaves the screen and the next one enters it.</summary>
    public void UpdateState()
    {
        vehicles[0]?.SetActive(false);
        OperateMovingBelt();
        Show(ShownCount - 1);
        Move();
    }

    /// <summary>Turns the loop by one. Holes are closed only out of sight.</summary>
    public void OperateMovingBelt()
    {
        var first = vehicles.TakeAt(0);
        int nullCount = vehicles.Count(boat => boat is null);
        vehicles.Add(first);
        if (nullCount < HolesWorthClosing) return;

        for (int i = vehicles.Count - 1; i > vehicleShowCount; i--)
            if (vehicles[i] is null) vehicles.RemoveAt(i);
    }

    public void OnVehicleStateChange(STATE state)
    {
        if (state != STATE.PARKING) Pause();
    }

    public void Pop(DirectionVehicle vehicle)
    {
        StopSliding(vehicle);
        vehicle.StateMachine._OnStateChange -= OnVehicleStateChange;
        if (vehicles.IndexOf(vehicle) is >= 0 and int place) vehicles[place] = null;
    }

    public override void OnDespawn()
    {
        foreach (var boat in vehicles.OfType<DirectionVehicle>().ToArray())
        {
            Pop(boat);
            boat.Retire();
        }
        vehicles.Clear();
        slides.Clear();
        TimerManager.Ins.StopTimer(ref delayTimer);
        TimerManager.Ins.StopTimer(ref timer);
    }

    public MovingBeltSlotData GetNewData() => new(SetupRecords(), Tf, selfCollider.Size, vehicleShowCount, 1);

    void Pause()
    {
        StopMoving();
        delayTimer?.Stop();
        delayTimer?.Start([DELAY_TIME, DELAY_TIME + TimeLeftOfStep()], [FinishStep, Resume]);
    }

    // A long bump outlasts the wait, and would come back to a place that the belt had left.
    void FinishStep()
    {
        if (vehicles.Exists(boat => boat?.CurrentState == STATE.BLOCKING)) Pause();
        else Move();
    }

    void Resume()
    {
        UpdateState();
        StartMoving();
    }

    /// <summary>Puts a boat one place before its own.</summary>
    void Show(int index)
    {
        if (vehicles[index] is not { } boat) return;

        StopSliding(boat);
        boat.Tf.Position = vehiclePositions[index + 1];
        boat.SetActive(true);
    }

    float TimeLeftOfStep()
    {
        float distance = MathF.Abs(vehiclePositions[1].X - vehiclePositions[0].X);
        for (int i = 0; i < ShownCount; i++)
            if (vehicles[i] is { } boat) return MathF.Abs(boat.Tf.Position.X - vehiclePositions[i].X) / distance * MOVE_TIME_UNIT;
        return 0;
    }
}
