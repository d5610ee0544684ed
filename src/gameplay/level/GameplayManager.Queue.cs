namespace _Game.Managers;

// The visible queue. Passenger i stands at, or is walking to, place i, and has the colour of plan entry i.
public sealed partial class GameplayManager
{
    readonly List<Staff> showStaffs = [];

    /// <summary>During one move of the queue: the place that each passenger had before it.</summary>
    readonly List<int> oldShowStaffIndex = [];

    /// <summary>The places, head first.</summary>
    Vector3[] staffPositions = [];

    STimer? stepSoundTimer;
    bool isWalkingIn;

    public IReadOnlyList<Staff> Queue => showStaffs;

    void SpawnQueue()
    {
        foreach (var color in planStaffColors.Take(showingStaffCount))
        {
            showStaffs.Add(SpawnStaff(color));
            showStaffs[^1].RunMoveAnim();
        }
    }

    /// <summary>At the last place, facing up the queue.</summary>
    Staff SpawnStaff(COLOR color)
    {
        var staff = SimplePool.Spawn<Staff>(PoolType.STAFF);
        (staff.Tf.Position, staff.Tf.Euler) = (staffPositions[^1], ANIM.Heading(staffPositions[^2] - staffPositions[^1]));
        staff.OnInit(color);
        staff.Idle();
        return staff;
    }

    void WalkQueueIn()
    {
        if (showStaffs.Count == 0)
        {
            BeginPlay();
            return;
        }

        float placeTime = Vector3.Distance(staffPositions[0], staffPositions[1]) / staffConfig.Speed;
        PlayStep();
        stepSoundTimer = TimerManager.Ins.PopSTimer();
        stepSoundTimer.Start(2 * placeTime, PlayStep, isLoop: true);

        Schedule(
            showStaffs.Select((_, place) => place * placeTime),
            showStaffs.Select<Staff, Action>((staff, place) =>
                () => staff.Move(PathBetween(showingStaffCount, place), place == 0 ? BeginPlay : null, isRunAnim: false)));

        static void PlayStep() => Locator.Audio.PlaySfx(SFX_TYPE.PASSENGER_STEP);
    }

    void BeginPlay()
    {
        BlockAllInput(false);
        if (Stm.HasTutorial(TutorialType.InGameTut, level)) Stm.ShowTutorial(TutorialType.InGameTut, level, (vehicles, planStaffColors));
        TimerManager.Ins.StopTimer(ref stepSoundTimer);
        isWalkingIn = false;
        if (checkingHolderSlot.Count > 0) OnLoadingStaff();
    }

    /// <summary>The places that a passenger passes on its way up the queue, the last one included.</summary>
    List<Vector3> PathBetween(int from, int to) => [.. staffPositions.Take(to..Math.Max(from, to)).Reverse()];

    void BeginQueueMove()
    {
        oldShowStaffIndex.Clear();
        oldShowStaffIndex.AddRange(Enumerable.Range(0, showStaffs.Count));
    }

    /// <summary>Brings in the plan's next passengers until so many are visible.</summary>
    void AdmitStaffs(int visible)
    {
        while (showStaffs.Count < Math.Min(visible, planStaffColors.Count))
        {
            showStaffs.Add(SpawnStaff(planStaffColors[showStaffs.Count]));
            oldShowStaffIndex.Add(showingStaffCount - 1);
        }
    }

    Staff TakeFromQueue(int index)
    {
        AdmitStaffs(showingStaffCount + 1);
        planStaffColors.RemoveAt(index);
        oldShowStaffIndex.RemoveAt(index);
        return showStaffs.TakeAt(index);
    }

    /// <summary>Closes the queue up. A new head starts a boarding pass when it arrives.</summary>
    void EndQueueMove()
    {
        foreach (var (place, staff) in showStaffs.Index())
        {
            int before = oldShowStaffIndex[place];
            Action? arrival = place == 0 ? OnLoadingStaff : null;
            if (before == place + 1) staff.Move(staffPositions[place], arrival);
            else if (before != place) staff.Move(PathBetween(before, place), arrival, isRunAnim: true);
        }
        map.SetStaffQuantity(planStaffColors.Count);
    }

    /// <summary>After the plan has grown.</summary>
    void CatchUpQueue()
    {
        BeginQueueMove();
        AdmitStaffs(showingStaffCount);
        EndQueueMove();
    }
}
