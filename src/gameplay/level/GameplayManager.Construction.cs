/*
 * Builds a level from its stored layout and takes it down again. ConstructLevel clears away the
 * running level, resets the state, then places anchors, docks and boats in that order, because the
 * docks are laid out from the corner anchors. A fixed frame later StartBoard finds the free boats,
 * makes the passenger plan and spawns the queue; after OpeningDelay the queue walks in, and input
 * stays blocked until BeginPlay. DestructLevel detaches handlers, retires the units and empties
 * the lists that the other methods share.
 */
namespace _Game.Managers;

public sealed partial class GameplayManager
{
    public const int WATCH_VIDEO_COUNT = 1;

    const int RescueVideoCount = 3;
    const int FirstLevelWithVipDock = 10;
    const float MusicFadeTime = 0.3f;
    const float OpeningDelay = 1;

    /// <summary>The board's boats until they have sailed out, with those that stacks released and without those of belts.</summary>
    readonly List<Vehicle> vehicles = [];

    /// <summary>Boats that have left a belt and not yet sailed out.</summary>
    readonly List<Vehicle> vehiclesOffBelt = [];

    /// <summary>From left to right, without the VIP dock.</summary>
    readonly List<HolderSlot> holderSlots = [];

    readonly List<SpawnSlot> spawnSlots = [];
    readonly List<MovingBeltSlot> movingBeltSlots = [];
    readonly List<Anchor> anchors = [];

    HolderSlot? vipSlot;

    /// <summary>Counted from 1. It outlasts the teardown, so that a retry can be told from a new level.</summary>
    int level = -1;

    bool isRandomColor = true;

    public IReadOnlyList<Vehicle> Vehicles => vehicles;
    public IReadOnlyList<Vehicle> VehiclesOffBelt => vehiclesOffBelt;
    public IReadOnlyList<HolderSlot> Slots => holderSlots;
    public HolderSlot? VipSlot => vipSlot;
    public IReadOnlyList<SpawnSlot> Stacks => spawnSlots;
    public IReadOnlyList<MovingBeltSlot> Belts => movingBeltSlots;
    public Anchor? VehicleMinAnchor { get; private set; }
    public Anchor? VehicleMaxAnchor { get; private set; }

    /// <param name="inputLv">The saved index, counted from 0.</param>
    public void ConstructLevel(int inputLv)
    {
        DestructLevel();
        isEnd = isWaiting = isSorting = isLoadingStaff = false;
        isLevelRunning = isWalkingIn = true;
        pendingSwaps = 0;
        // Delayed steps wrapped by WhileLevelLasts remember this count, so raising it silences
        // those still waiting from an earlier construction.
        constructions++;
        // Must run before level is overwritten, because level still names the last level built.
        // Building index 4 twice running gives false the first time, when level is not yet 5, and
        // true the second time if 5 exceeds minRandomColorLevel.
        isRandomColor = inputLv + 1 > GameplayData.minRandomColorLevel && level == inputLv + 1;
        level = inputLv + 1;

        Tweens.Kill(TweenScope.Level);
        // The mapping is drawn before BuildBoats and MakeFirstPlan call AsShown, so that boats and
        // stored passenger colours go through the same one.
        UTILITIES.RandomMappingColor();
        ResetVideoAllowances();
        var levelData = Locator.Data.GetData<LevelData>(level) ?? throw new InvalidOperationException($"Level {level} has no layout.");
        Locator.Ads.Analytic.LevelTrackEvent(LEVEL_STATE.START, GameData.GetItemData(ITEM.GOLD).Quantity);
        booster.OnDisableClear();
        BoosterTut.UnlockIfPresented(level);

        var (minCorner, maxCorner) = BuildAnchors(levelData.anchorData);
        BuildDocks(levelData.holderSlotData, minCorner, maxCorner);
        BuildBoats(levelData);

        Locator.Audio.PlayBgm(BGM_TYPE.WAVE, MusicFadeTime);
        BlockAllInput(true);
        TimerManager.Ins.WaitForFixedFrame(1, WhileLevelLasts(StartBoard));
        TimerManager.Ins.WaitForTime(OpeningDelay, WhileLevelLasts(WalkQueueIn));
        TimerManager.Ins.WaitForTime(OpeningDelay, WhileLevelLasts(ShowDifficulty));
    }

    public void DestructLevel()
    {
        if (!isLevelRunning) return;

        // Cleared before the units are retired: OnVehicleEnd and the steps wrapped by
        // WhileLevelLasts check it and then do nothing.
        isLevelRunning = false;
        CloseTutorial();
        booster.OnDisableClear();

        foreach (var dock in holderSlots) dock._OnSlotChange -= OnHolderSlotChange;
        foreach (var stack in spawnSlots) stack._OnBlockInput -= function.BlockInput;
        foreach (var stack in spawnSlots) stack._OnSpawnVehicle -= OnSpawnHolderSpawnVehicle;
        foreach (var belt in movingBeltSlots) belt._OnSpawnVehicle -= OnMovingBeltHolderSpawnVehicle;

        vipSlot?.Retire();
        Empty(holderSlots, dock => dock.Retire());
        Empty(spawnSlots, stack => stack.Retire());
        Empty(movingBeltSlots, belt => belt.Retire());
        Empty(anchors, SimplePool.Despawn);
        Empty(vehicles, boat => boat.Retire());
        Empty(vehiclesOffBelt, boat => boat.Retire());
        Empty(showStaffs, staff => staff.Retire());
        Empty(runningStaffs, staff => staff.Retire());

        planStaffColors.Clear();
        planVehicles.Clear();
        spareStaffs.Clear();
        canMoveVehicles.Clear();
        blockingVehicles.Clear();
        checkingHolderSlot.Clear();
        vipSlot = loadingVehicleSlot = booster.CurrentSelectSlot = null;
        VehicleMinAnchor = VehicleMaxAnchor = enterVehicleAnchor = null;
        currentSelectVehicle = null;

        vipTimer?.Stop();
        TimerManager.Ins.StopTimer(ref stepSoundTimer);
        function.StopAllLoops();
        Tweens.Kill(TweenScope.Level);

        static void Empty<T>(List<T> units, Action<T> retire)
        {
            // List.ForEach throws if the list changes during the walk, so retire must not add to
            // or remove from units.
            units.ForEach(retire);
            units.Clear();
        }
    }

    static void ResetVideoAllowances()
    {
        foreach (var item in (ITEM[])[ITEM.REFRESH_BOOSTER, ITEM.CLEAR_BOOSTER, ITEM.SORT_BOOSTER, ITEM.REVIVE, ITEM.SLOT])
            GameplayData.items[item].WatchVideoCount = item is ITEM.REVIVE or ITEM.SLOT ? RescueVideoCount : WATCH_VIDEO_COUNT;
    }

    (Anchor Min, Anchor Max) BuildAnchors(List<AnchorData> records)
    {
        foreach (var record in records)
        {
            anchors.Add(SimplePool.Spawn<Anchor>(PoolType.ANCHOR));
            anchors[^1].OnInit(record);
        }

        // The layout needs at least two VEHICLE anchors, or the indexing throws. The smaller X
        // becomes the minimum corner: X values of 6 and -6 give -6 as Min and 6 as Max, whichever
        // is stored first.
        var corners = anchors.FindAll(anchor => anchor.Type == AnchorData.TYPE.VEHICLE);
        var (min, max) = corners[0].Tf.Position.X < corners[1].Tf.Position.X ? (corners[0], corners[1]) : (corners[1], corners[0]);
        (VehicleMinAnchor, VehicleMaxAnchor) = (min, max);

        // FindAll makes a new list, so taking out the nearest anchor as enterVehicleAnchor leaves
        // it in anchors for DestructLevel to despawn. The rest, ordered by distance from the
        // minimum corner, give the line along which the queue stands.
        var staffAnchor = anchors.FindAll(anchor => anchor.Type == AnchorData.TYPE.STAFF);
        staffAnchor.SortByDistanceFrom(min);
        enterVehicleAnchor = staffAnchor.TakeAt(0);
        staffPositions = QueuePlaces.Along(staffAnchor.ConvertAll(anchor => anchor.Tf.Position), showingStaffCount);
        return (min, max);
    }

    void BuildDocks(List<HolderSlotData> records, Anchor minCorner, Anchor maxCorner)
    {
        foreach (var record in records)
        {
            var dock = SimplePool.Spawn<HolderSlot>(PoolType.HOLDER_SLOT);
            dock.OnInit(record);
            dock.IsVip = false;
            // The entry is where the dock's forward line crosses the line through the maximum
            // corner along X. On this plane the second coordinate is world Z: with the corner at Z
            // = 8 and a dock at X = 2 facing along Z, the entry is (2, 0, 8).
            UTILITIES.CalculateIntersection(
                maxCorner.Tf.Position.XZ(), -Vector2.UnitX, dock.Tf.Position.XZ(), dock.Tf.Forward.XZ(), out var entry);
            dock.EntryPosition = new(entry.X, 0, entry.Y);
            holderSlots.Add(dock);
        }
        holderSlots.SortByDistanceFrom(minCorner);

        // Taken out before the loop below, so the VIP dock gets no OnHolderSlotChange handler, is
        // not counted among the open docks, and index 0 is the first ordinary dock.
        vipSlot = holderSlots.TakeAt(0);
        vipSlot.IsVip = true;
        vipSlot.SetActive(level >= FirstLevelWithVipDock);

        foreach (var (index, dock) in holderSlots.Index())
        {
            dock._OnSlotChange += OnHolderSlotChange;
            // With openSlotCount at 4, docks 0 to 3 are open and those from index 4 on are locked.
            dock.IsLock = index >= openSlotCount;
        }
    }

    void BuildBoats(LevelData levelData)
    {
        var stacked = levelData.spawnSlotData.SelectMany(stack => stack.vehicleData);
        var onBelts = levelData.movingBeltSlotData.SelectMany(belt => belt.vehicleData);
        // Done in the records, before any unit is initialised from them, so that boats which
        // stacks and belts release later also carry the shown colours.
        foreach (var record in levelData.vehicleData.Concat(stacked).Concat(onBelts)) record.color = AsShown(record.color);

        foreach (var record in levelData.vehicleData)
        {
            var boat = SimplePool.Spawn<DirectionVehicle>(PoolType.DIRECTION_VEHICLE);
            boat.OnInit(record);
            ListenTo(boat);
            vehicles.Add(boat);
        }

        foreach (var record in levelData.spawnSlotData)
        {
            var stack = SimplePool.Spawn<SpawnSlot>(PoolType.SPAWN_SLOT);
            stack._OnSpawnVehicle += OnSpawnHolderSpawnVehicle;
            stack._OnBlockInput += function.BlockInput;
            stack.OnInit(record);
            spawnSlots.Add(stack);
        }

        foreach (var record in levelData.movingBeltSlotData)
        {
            var belt = SimplePool.Spawn<MovingBeltSlot>(PoolType.MOVING_BELT_SLOT);
            belt._OnSpawnVehicle += OnMovingBeltHolderSpawnVehicle;
            belt.OnInit(record);
            movingBeltSlots.Add(belt);
        }
    }

    /// <summary>A retry swaps the colours in pairs, so that the level looks new.</summary>
    public COLOR AsShown(COLOR color) => isRandomColor ? UTILITIES.MAPPING_COLOR.GetValueOrDefault(color, color) : color;

    // The boat drops these handlers itself when it goes back to its pool.
    void ListenTo(DirectionVehicle boat)
    {
        boat.LogicData.OnLoadingStaff += OnLoadingStaff;
        boat.LogicData.OnVehicleEnd += OnVehicleEnd;
        boat.LogicData._OnVehicleParking += OnVehicleGoingToLoading;
        if (isUpdateColorStaff) boat.LogicData.UpdateColorStaff += UpdateColorStaff;
    }

    void StartBoard()
    {
        // The order matters: a computed plan picks its boats from canMoveVehicles, which the graph
        // fills, and SpawnQueue takes its colours from the finished plan.
        RebuildBlockingGraph();
        foreach (var stack in spawnSlots) stack.PickFirstVehicle();
        foreach (var belt in movingBeltSlots) belt.StartMoving();
        MakeFirstPlan();
        SpawnQueue();
    }

    void ShowDifficulty()
    {
        if (LevelEntry.Difficulty is LEVEL_DIFFICULTY.HARD or LEVEL_DIFFICULTY.SUPER_HARD)
            UIManager.Ins.OpenUI<DifficultyCanvas>(LevelEntry.Difficulty);
    }

    void BlockAllInput(bool value)
    {
        // The flag stops taps on the world, and the canvas stops those on the HUD.
        // Function.BlockInput sets the flag alone.
        isBlockInput = value;
        Hud.blockRaycastCanvas.SetActive(value);
    }

    void CloseTutorial()
    {
        if (Stm.HasTutorial(TutorialType.InGameTut, level)) Stm.ForceCloseCurrentTut();
    }
}
