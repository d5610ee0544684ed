/*
 * Keeps track of which berthed boats are free and follows each boat until it has sailed out.
 * RebuildBlockingGraph computes canMoveVehicles and blockingVehicles afresh at the start and after
 * a stack releases a boat; in between, OnVehicleGoingToLoading updates both as boats leave.
 * OnVehicleEnd drops the boat from the lists, checks for the win and retires it.
 */
namespace _Game.Managers;

// Which boats block which, and a boat's way from its berth out of the level.
public sealed partial class GameplayManager
{
    /// <summary>The board's boats at their berths that nothing blocks.</summary>
    readonly List<Vehicle> canMoveVehicles = [];

    /// <summary>For each of the board's boats at its berth: those that it blocks, nearest first.</summary>
    readonly Dictionary<Vehicle, List<Vehicle>> blockingVehicles = [];

    public HolderSlot? FindEmptyStot() => isVipping ? vipSlot : holderSlots.Find(dock => dock.IsAvailable);

    void RebuildBlockingGraph()
    {
        var berthed = vehicles.FindAll(boat => boat.IsAtBerth);
        foreach (var boat in berthed) boat.CollideChecking();

        canMoveVehicles.Clear();
        canMoveVehicles.AddRange(berthed.Where(boat => boat.IsCanMove));
        foreach (var boat in berthed)
        {
            // Turns the relation round: BlockedVehicles holds the boats in a boat's way. If B
            // waits for A, B.BlockedVehicles contains A, so B is listed under A.
            blockingVehicles[boat] = berthed.FindAll(other => other.BlockedVehicles.Contains(boat));
            blockingVehicles[boat].SortByDistanceFrom(boat);
        }
    }

    void OnVehicleGoingToLoading(DirectionVehicle vehicle)
    {
        if (vehicle.VehicleType == VEHICLE_TYPE.ON_MOVING_BELT && !vehiclesOffBelt.Contains(vehicle)) vehiclesOffBelt.Add(vehicle);

        foreach (var blocker in vehicle.BlockedVehicles) blockingVehicles.GetValueOrDefault(blocker)?.Remove(vehicle);
        canMoveVehicles.Remove(vehicle);
        blockingVehicles.Remove(vehicle);

        // A boat is added only if the leaver was among its blockers and was the last of them, so
        // boats that were already free are not added twice.
        foreach (var other in vehicles)
            if (other != vehicle && other.RemoveCollideVehicle(vehicle) && other.IsCanMove) canMoveVehicles.Add(other);
    }

    void OnSpawnHolderSpawnVehicle(DirectionVehicle spawnVehicle)
    {
        // The newcomer may block boats that were free, so none counts as free until the rebuild a
        // fixed frame later.
        canMoveVehicles.Clear();
        ListenTo(spawnVehicle);
        vehicles.Add(spawnVehicle);
        TimerManager.Ins.WaitForFixedFrame(1, WhileLevelLasts(RebuildBlockingGraph));
    }

    void OnMovingBeltHolderSpawnVehicle(DirectionVehicle spawnVehicle) => ListenTo(spawnVehicle);

    void OnHolderSlotChange(HolderSlot slot, DirectionVehicle? vehicle)
    {
        if (vehicle is null) return;

        checkingHolderSlot.Add(slot);
        if (holderSlots.Count(dock => dock.IsEmpty) == 1) Hud.ShowOneSpaceLeftBanner();
    }

    void OnVehicleEnd(DirectionVehicle endVehicle)
    {
        if (!isLevelRunning) return;

        _OnVehiclePop?.Invoke(endVehicle);
        vehicles.Remove(endVehicle);
        vehiclesOffBelt.Remove(endVehicle);
        // The isEnd check keeps a later boat from opening the win screen again.
        if (showStaffs.Count == 0 && vehicles.Count == 0 && !isEnd) Win();

        function._OnTriggerMoveVehicle?.Invoke();
        endVehicle.Retire();
    }

    void Win()
    {
        Note("END GAME: WIN");
        isEnd = true;
        CloseTutorial();
        booster.OnDisableClear();
        UIManager.Ins.HideAll();
        UIManager.Ins.OpenUI<WinCanvas>();
    }
}
