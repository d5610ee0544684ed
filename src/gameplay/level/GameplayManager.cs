namespace _Game.Managers;

/// <summary>The rules of a level. It builds the level, owns its units, and decides what a tap does, the win and the loss.</summary>
public sealed partial class GameplayManager : Singleton<GameplayManager>, IGameplayService
{
    public required Camera _camera;
    public required MapSkin map;
    public required StaffConfig staffConfig;
    public VehicleConfig? vehicleConfig;

    /// <summary>What the debug panel can hide, the water first.</summary>
    public List<SceneObject> meshObjects = [];

    /// <summary>The boats that the first computed plan provides for.</summary>
    public int planVehicleCount = 5;

    /// <summary>The places of the visible queue.</summary>
    public int showingStaffCount = 20;

    public int openSlotCount = 4;

    /// <summary>Computes the passengers' colours while playing, instead of playing the level's stored plan.</summary>
    public bool isUpdateColorStaff = true;

    /// <summary>For recording an order of boats: with the computed plan, a boat leaves as soon as it has docked.</summary>
    public bool isCreateData;

    readonly TouchActions inputActions = new();
    readonly Booster booster;
    readonly Function function;

    bool isLevelRunning, isBlockInput, isVipping, isSorting, isEnd;

    /// <summary>A count, because a second refresh may begin before the first is over.</summary>
    int pendingSwaps;

    /// <summary>Lost, and waiting for the player to revive or give up.</summary>
    bool isWaiting;

    /// <summary>Counts constructions, so that a delayed step can tell whether its level is still the one being played.</summary>
    int constructions;

    public GameplayManager() => (booster, function) = (new(this), new(this));

    /// <summary>A boat has sailed out.</summary>
    public event Action<DirectionVehicle>? _OnVehiclePop;

    /// <summary>A tap has found a boat free to move.</summary>
    public event Action<DirectionVehicle>? _OnVehicleMove;

    public Camera Camera => _camera;
    public MapSkin Map => map;
    public SimpleTutorialManager Stm => SimpleTutorialManager.Ins;
    public Grid<GameGridCell, GameGridCellData>? grid { get; private set; }

    /// <summary>A level is being played and would take a tap.</summary>
    public bool AcceptsTaps => isLevelRunning && !(isBlockInput || isSorting || isRefreshing || isWaiting || isEnd);

    public bool IsClearArmed => isVipping;
    public bool IsWon => isEnd;
    public bool IsLost => isWaiting;

    protected override int OrderGroup => OrderGroups.Services;

    bool isRefreshing => pendingSwaps > 0;

    static GameData GameData => Locator.Data.PlayerSave;
    static GameplayData GameplayData => Locator.Data.Tuning;
    static GameplayCanvas Hud => UIManager.Ins.GetUI<GameplayCanvas>();

    LevelDataSO.Data LevelEntry => Locator.Data.Plans.LevelData[level];

    protected override void OnCreate()
    {
        Locator.Gameplay = this;
        Owner.KeepAcrossScenes();
        inputActions.TouchPress += UpdateClick;
        inputActions.Enable();
        Hover.World = AnswersTapAt;
    }

    protected override void OnFirstFrame()
    {
        grid = Locator.Level.GetLevelData<Grid<GameGridCell, GameGridCellData>>(0);
        vipTimer = TimerManager.Ins.PopSTimer();
        GameEventManager.Ins.RegisterListenerEvent(EventID.ReconstructLevel, function.ReconstructLevel);
        Hud.Close();
        GameManager.Ins.UpdateCameraProjectionSize(_camera);
        function.BindBoatHooks();

        if (DebugManager.Ins is null) return;

        meshObjects.Add(PoolController.Ins.Owner);
        Debug_GameplayCanvas.GetMeshObject = () => meshObjects;
        Debug_GameplayCanvas._OnAutoRun = function.AutoRun;
    }

    protected override void OnDestroyed()
    {
        inputActions.Disable();
        Hover.World = null;
        function.UnbindBoatHooks();
        TimerManager.Ins.StopTimer(ref vipTimer);
    }

    static void Note(string text) => DevLog.Log(DevId.Ovik, text);

    /// <summary>The action, made to do nothing once the present level is gone.</summary>
    Action WhileLevelLasts(Action action)
    {
        int construction = constructions;
        return () =>
        {
            if (isLevelRunning && constructions == construction) action();
        };
    }

    void Schedule(IEnumerable<float> times, IEnumerable<Action> steps) =>
        TimerManager.Ins.WaitForTime([.. times], [.. steps.Select(WhileLevelLasts)]);
}
