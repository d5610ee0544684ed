namespace _Game.Contents;

/// <summary>The harbour's scenery: the switch between the home and the gameplay view, the decor boats and the passenger count.</summary>
public sealed class MapSkin : Skin
{
    public const float UNIT1_TIME = 0.3f, UNIT1_MAX_TURN_TIME = 0.2f, UNIT2_TIME = 0.35f, UNIT2_MAX_TURN_TIME = 0.2f;

    public required WorldLabel staffQuantityTxt;
    public required SceneObject homeObject;
    public required Camera mainCamera;
    public required Yatch yatch;
    public required Decor decorBoat1, decorBoat2;
    public required List<SceneObject> decorBoatPosTf1, decorBoatPosTf2;
    public SceneObject? signTf;
    public Camera? homeCamera;

    const float YachtTilt = 3, YachtHeight = 0.1f, YachtTime = 4;

    List<Vector3> decorBoatPos1 = [], decorBoatPos2 = [];
    GameEventManager? events;

    public void SetStaffQuantity(int count) => staffQuantityTxt.Text = $"{count}";

    /// <param name="value">Two flags: the home view, the gameplay camera.</param>
    public void ActiveHome(object? value)
    {
        if (value is not IReadOnlyList<bool> { Count: 2 } flags) throw new ArgumentException("Two flags are expected.", nameof(value));
        SetActiveHome(flags[0], flags[1]);
    }

    public void SetActiveHome(bool active, bool mainCameraActive)
    {
        MovingDecor();
        homeObject.Active = active;
        mainCamera.SetActive(mainCameraActive);
    }

    public void MovingDecor()
    {
        Restart(decorBoat1, decorBoatPos1[0]);
        Restart(decorBoat2, decorBoatPos2[0]);

        // A float starts from the pose that it finds, so without this every restart would lift the yacht a little more.
        if (yatch.CurrentAnim is not null) yatch.StopFloating();
        ANIM.VehicleFloating(yatch, YachtTilt, YachtHeight, YachtTime);

        // Hidden meanwhile, so that a wake is not drawn across the jump.
        void Restart(Decor boat, Vector3 start)
        {
            boat.SetActive(false);
            boat.Tf.Position = start;
            Sail(boat);
            boat.SetActive(true);
        }
    }

    protected override void OnCreate()
    {
        ANIM._OnChangeState += OnAnimChangeState;
        events = GameEventManager.Ins;
        events.RegisterListenerEvent(EventID.OnActiveHomeScene, ActiveHome);
        decorBoatPos1 = decorBoatPosTf1.ConvertAll(point => point.Position);
        decorBoatPos2 = decorBoatPosTf2.ConvertAll(point => point.Position);
        MovingDecor();
    }

    protected override void OnDestroyed()
    {
        ANIM._OnChangeState -= OnAnimChangeState;
        events?.UnregisterListenerEvent(EventID.OnActiveHomeScene, ActiveHome);
    }

    void OnAnimChangeState(IAnim unit, ANIM.ANIM_NAME name, ANIM.STATE state)
    {
        if (name == ANIM.ANIM_NAME.VEHICLE_MOVE && state == ANIM.STATE.END) Sail(unit);
    }

    void Sail(IAnim unit)
    {
        if (unit == decorBoat1) ANIM.VehicleMove(unit, decorBoatPos1, UNIT1_TIME, UNIT1_MAX_TURN_TIME);
        if (unit == decorBoat2) ANIM.VehicleMove(unit, decorBoatPos2, UNIT2_TIME, UNIT2_MAX_TURN_TIME);
        if (unit == decorBoat1 || unit == decorBoat2) unit.CurrentAnim?.AsScenery();
    }
}
