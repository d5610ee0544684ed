namespace _Game.Managers;

// A boarding pass sends one passenger; the next head starts the next pass, until one finds nobody to send.
public sealed partial class GameplayManager
{
    const float VipStagger = 0.1f;

    /// <summary>Passengers on their way from the queue to a boat.</summary>
    readonly List<Staff> runningStaffs = [];

    /// <summary>The docks whose boat is not yet full, never the VIP dock.</summary>
    readonly List<HolderSlot> checkingHolderSlot = [];

    /// <summary>The dock that was given the last passenger.</summary>
    HolderSlot? loadingVehicleSlot;

    /// <summary>Where passengers leave the quay for their boats.</summary>
    Anchor? enterVehicleAnchor;

    STimer? vipTimer;

    /// <summary>A chain of passes is running.</summary>
    bool isLoadingStaff;

    public bool IsBoarding => isLoadingStaff || runningStaffs.Count > 0;

    Vector3 BoardingPoint => enterVehicleAnchor?.Tf.Position ?? throw new InvalidOperationException("No level is built.");
    DirectionVehicle? UnfilledVip => vipSlot?.Vehicle is { IsGoingToFull: false } boat ? boat : null;

    void OnLoadingStaff()
    {
        // The queue does not stand as the plan has it. The sort and the walk-in start a pass when they are done.
        if (isSorting || isWalkingIn) return;

        if (UnfilledVip is { } vip)
        {
            PopStaff(vip);
            isLoadingStaff = false;
            return;
        }

        loadingVehicleSlot = DockForHead();
        isLoadingStaff = loadingVehicleSlot is not null;
        if (loadingVehicleSlot?.Vehicle is { } boat) PopStaff(boat);
        else if (IsStuck() && !isWaiting && !isEnd) Lose();
    }

    /// <summary>The dock that was served last if it can take the head, else the one that can and has the fewest free seats.</summary>
    HolderSlot? DockForHead()
    {
        if (showStaffs.Count == 0) return null;
        if (CanTakeHead(loadingVehicleSlot)) return loadingVehicleSlot;

        var candidates = checkingHolderSlot.Where(CanTakeHead);
        return isCreateData ? candidates.FirstOrDefault() : candidates.MinBy(dock => dock.Vehicle?.FreeSeats);

        bool CanTakeHead(HolderSlot? dock) => dock?.Vehicle is { IsGoingToFull: false } boat && boat.CheckStaff(showStaffs[0]);
    }

    bool IsStuck() =>
        !isVipping && vipSlot is not { IsGoingToHaveVehicle: true } && !holderSlots.Exists(dock => dock.IsEmpty || dock.IsAboutToClear);

    void Lose()
    {
        Note("END GAME: LOSE");
        isWaiting = true;
        UIManager.Ins.HideUI<BuyBoosterPopup>();

        // While it is still springing in, it ignores the hide.
        if (UIManager.Ins.Loaded<BuyBoosterPopup>() is { IsUp: true } offer) offer.Close();
        UIManager.Ins.OpenUI<RevivePopup>(GameplayData.items[ITEM.REVIVE]);
    }

    void PopStaff(DirectionVehicle vehicle)
    {
        BeginQueueMove();
        if (vehicle == UnfilledVip)
        {
            SendVipStaffs(vehicle);
        }
        else
        {
            var staff = Dispatch(TakeFromQueue(0), vehicle);
            staff.Move(BoardingPoint, () => OnEndingStaff(vehicle, staff));
        }
        EndQueueMove();
    }

    /// <summary>Fills the boat from anywhere in the plan. Those not yet in sight come running in one after another.</summary>
    void SendVipStaffs(DirectionVehicle boat)
    {
        List<int> vipStaffIndexs =
            [.. planStaffColors.Index().Where(entry => entry.Item == boat.Color).Select(entry => entry.Index).Take(boat.FreeSeats)];
        if (vipStaffIndexs.Count == 0) return;

        // The unseen leave the plan first, or the queue would admit them while it closes up.
        int visible = showStaffs.Count, seen = vipStaffIndexs.Count(index => index < visible);
        foreach (int index in vipStaffIndexs.Skip(seen).Reverse()) planStaffColors.RemoveAt(index);

        List<float> vipStaffMoveTimes = [];
        List<Action?> vipStaffMoveActions = [];
        foreach (var (taken, index) in vipStaffIndexs.Index())
        {
            var staff = Dispatch(taken < seen ? TakeFromQueue(index - taken) : SpawnStaff(boat.Color), boat);
            List<Vector3> path = [.. PathBetween(taken < seen ? index : showingStaffCount - 1, 0), BoardingPoint];
            vipStaffMoveTimes.Add(Math.Max(taken - seen, 0) * VipStagger);
            vipStaffMoveActions.Add(() => staff.Move(path, () => OnEndingStaff(boat, staff), isRunAnim: true));
        }
        vipTimer?.Start(vipStaffMoveTimes, vipStaffMoveActions);
    }

    Staff Dispatch(Staff staff, DirectionVehicle boat)
    {
        runningStaffs.Add(staff);
        boat.SubLoad++;
        return staff;
    }

    void OnEndingStaff(DirectionVehicle vehicle, Staff staff)
    {
        vehicle.AddStaff(staff);
        runningStaffs.Remove(staff);
        if (vehicle.IsFull) SendOff(vehicle);
    }

    void SendOff(DirectionVehicle boat)
    {
        if (boat.ParkingSlot is { } dock) checkingHolderSlot.Remove(dock);
        boat.Ending();
    }
}
