namespace _Game.Managers;

// The colours of the passengers to come: the level's stored list, or a plan that keeps a few boats ahead of the player.
public sealed partial class GameplayManager
{
    public const int MAX_LAYER_RANDOM_COUNT = 2;

    /// <summary>Head first, beginning with the visible passengers.</summary>
    readonly List<COLOR> planStaffColors = [];

    /// <summary>The boats, not yet docked, whose passengers the computed plan holds.</summary>
    readonly List<Vehicle> planVehicles = [];

    /// <summary>By colour: passengers of the computed plan who have no boat yet. They count towards the next one.</summary>
    readonly Dictionary<COLOR, int> spareStaffs = [];

    public IReadOnlyList<COLOR> Plan => planStaffColors;
    public IReadOnlyList<Vehicle> PlannedBoats => planVehicles;

    public void DebugVehicle(Vehicle vehicle, string name)
    {
        int total = planVehicles.Sum(boat => boat.Capacity) + holderSlots.Sum(dock => dock.Vehicle?.FreeSeats ?? 0);
        Note($"{name}: Color = {vehicle.Color}, Capacity = {vehicle.Capacity}, Total Capacity = {total}");
    }

    void MakeFirstPlan()
    {
        if (isUpdateColorStaff)
            AddPlanVehicles(UTILITIES.IndexRandom(0, canMoveVehicles.Count, planVehicleCount).Select(index => canMoveVehicles[index]));
        else
            planStaffColors.AddRange(LevelEntry.StaffColorPropertys[0].colors.Select(AsShown));
        map.SetStaffQuantity(planStaffColors.Count);
    }

    void UpdateColorStaff(DirectionVehicle enterVehicle)
    {
        if (isCreateData)
        {
            SendOff(enterVehicle);
            return;
        }

        var (color, seats) = (enterVehicle.Color, enterVehicle.Capacity);
        if (PlannedFor(enterVehicle) is not { } planned)
        {
            AddRandomPlanVehicle();
            Provide(color, seats);
            NotePlanLength();
        }
        else if (planned.Capacity <= seats)
        {
            Provide(color, seats - planned.Capacity);
            if (planned.Capacity < seats) NotePlanLength();
            planVehicles.Remove(planned);
            AddRandomPlanVehicle();
        }
        else
        {
            planVehicles.Remove(planned);
            Rehouse(color, planned.Capacity - seats);
        }
        CatchUpQueue();
    }

    /// <summary>The planned boat of its colour that this one stands for: itself, else the last of its size, else the smallest.</summary>
    Vehicle? PlannedFor(Vehicle docked)
    {
        var sameColor = planVehicles.FindAll(boat => boat.Color == docked.Color);
        if (sameColor.Contains(docked)) return docked;

        return sameColor.FindLast(boat => boat.Capacity == docked.Capacity) ?? sameColor.MinBy(boat => boat.Capacity);
    }

    /// <summary>Plans one or two free boats for the passengers that a smaller boat than the planned one has left over.</summary>
    void Rehouse(COLOR color, int surplus)
    {
        spareStaffs[color] = spareStaffs.GetValueOrDefault(color) + surplus;
        Vehicle[] hosts = UnplannedFreeBoats().FindAll(boat => boat.Color == color) switch
        {
            [var first, ..] when first.Capacity >= surplus => [first],
            [_, var second, ..] when second.Capacity >= surplus => [second],
            [var first, var second, ..] => [first, second],
            _ => [],
        };
        if (hosts.Length > 0) AddPlanVehicles(hosts);
    }

    void AddRandomPlanVehicle()
    {
        if ((Any(UnplannedFreeBoats()) ?? NextBehindPlanned() ?? Any(NextInStacks())) is { } boat) AddPlanVehicle(boat);

        static Vehicle? Any(IReadOnlyList<Vehicle> boats) => boats.Count > 0 ? Chance.Pick(boats) : null;
    }

    List<Vehicle> UnplannedFreeBoats() => canMoveVehicles.FindAll(boat => !planVehicles.Contains(boat));

    /// <summary>A boat right behind a planned one that is the farthest of its blockers.</summary>
    Vehicle? NextBehindPlanned()
    {
        foreach (var planned in planVehicles)
            if (blockingVehicles.GetValueOrDefault(planned) is [{ BlockedVehicles: [.., var farthest] } behind, ..]
                && farthest == planned && !planVehicles.Contains(behind)) return behind;
        return null;
    }

    List<Vehicle> NextInStacks() =>
        [.. spawnSlots.SelectMany(stack => stack.Vehicles.Take(MAX_LAYER_RANDOM_COUNT)).Where(boat => !planVehicles.Contains(boat))];

    void AddPlanVehicle(Vehicle vehicle)
    {
        if (planVehicles.Contains(vehicle)) Log.Error("Error here!!");
        AddPlanVehicles([vehicle]);
    }

    void AddPlanVehicles(IEnumerable<Vehicle> boats)
    {
        foreach (var boat in boats)
        {
            planVehicles.Add(boat);
            Provide(boat.Color, boat.Capacity);
        }
        NotePlanLength();
    }

    /// <summary>Finds passengers for so many seats, the spare ones first.</summary>
    void Provide(COLOR color, int seats)
    {
        int spare = spareStaffs.GetValueOrDefault(color);
        spareStaffs[color] = Math.Max(spare - seats, 0);
        planStaffColors.AddRange(Enumerable.Repeat(color, Math.Max(seats - spare, 0)));
    }

    void NotePlanLength() => Note($"Color Count = {planStaffColors.Count}");

    /// <summary>Two boats have exchanged their colours, so each takes the other's part in the plan.</summary>
    void ExchangeInPlan(Vehicle a, Vehicle b)
    {
        for (int i = 0; i < planVehicles.Count; i++)
            planVehicles[i] = planVehicles[i] == a ? b : planVehicles[i] == b ? a : planVehicles[i];
    }
}
