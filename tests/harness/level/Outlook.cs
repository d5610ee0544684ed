/*
 * Works out tap sequences on a copy of the level's state. The constructor numbers the boats, works
 * out who blocks whom and records the starting position. WinningTaps and LosingTaps each give
 * Search a goal and an order of choices. Search goes depth first, asking Free which boats can
 * leave and After what follows when one docks, and returns the boats in tapping order, or null.
 */
using System.Collections.Immutable;

namespace Quayside.Harness;

/// <summary>Looks ahead from a settled level for taps that win or lose it. Boats are numbered, and a set of them is a bit mask.</summary>
sealed class Outlook
{
    const int PositionsWorthTrying = 300_000;

    readonly List<DirectionVehicle> boats;
    readonly UInt128[] blockers;

    /// <summary>For a boat in a stack: the one that has to leave before it comes out.</summary>
    readonly Dictionary<int, int> predecessors = [];

    readonly COLOR[] plan;
    readonly int docks;
    readonly Position start;

    public Outlook(GameplayManager level, IEnumerable<DirectionVehicle> waiting)
    {
        boats = [.. waiting];
        var hulls = boats.ConvertAll(boat => boat.SelfCollider.Box);
        foreach (var stack in level.Stacks)
            foreach (var (place, boat) in stack.Vehicles.Index())
            {
                // Boats in a stack wait in a chain: with 5 boats waiting and number 2 at the
                // mouth, the first inside becomes 5 and waits for 2, the next becomes 6 and waits
                // for 5.
                predecessors[boats.Count] = place == 0 ? boats.IndexOf(stack.Vehicle!) : boats.Count - 1;
                boats.Add(boat);
                hulls.Add(new(stack.BerthOf(boat), boat.SelfCollider.Size / 2, stack.Tf.Rotation));
            }

        // A belt boat blocks nobody, and passes open water on every round.
        int[] moored = [.. Enumerable.Range(0, boats.Count).Where(number => boats[number].VehicleType != VEHICLE_TYPE.ON_MOVING_BELT)];
        blockers = new UInt128[boats.Count];
        foreach (int boat in moored)
            foreach (int other in moored)
                if (other != boat && boats[boat].WayOutOf(hulls[boat]).Overlaps(hulls[other])) blockers[boat] |= Bit(other);

        plan = [.. level.Plan];
        docks = level.Slots.Count(dock => !dock.IsLock);
        var docked = level.Slots.Select(dock => dock.Vehicle).OfType<DirectionVehicle>();
        start = new(0, 0, [.. docked.Select(boat => (boat.Color, boat.FreeSeats))]);
    }

    /// <summary>In the recorded order if the board still allows it. The record tells colours and sizes, not boats.</summary>
    public List<Vehicle>? WinningTaps(List<(COLOR Color, int Seats)> recorded)
    {
        // Boats that have left are skipped from the front: with 10 recorded and 7 left, the first
        // tap has to match entry 3.
        var rest = recorded[Math.Max(recorded.Count - boats.Count, 0)..];
        return Search(IsWon, at => Free(at).Where(boat => rest.ElementAtOrDefault(at.Taps) == (boats[boat].Color, boats[boat].Capacity)))
            ?? Search(IsWon, at => Free(at).OrderBy(boat => Wait(at, boat)));

        bool IsWon(Position at) => at.Taps > 0 && at.Boarded == plan.Length && at.Docked.Count < docks;
    }

    public List<Vehicle>? LosingTaps() => Search(at => at.Docked.Count == docks, at => Free(at).OrderByDescending(boat => Wait(at, boat)));

    /// <summary>
    /// The shift count wraps at 128, so boat numbers have to stay below that.
    /// </summary>
    static UInt128 Bit(int boat) => UInt128.One << boat;

    /// <summary>How many passengers are ahead of the boat's first.</summary>
    int Wait(Position at, int boat) => Array.IndexOf(plan, boats[boat].Color, at.Boarded) is >= 0 and int place ? place : plan.Length;

    /// <summary>
    /// A boat inside a stack is not afloat, so it neither leaves nor blocks others until its
    /// predecessor has gone.
    /// </summary>
    IEnumerable<int> Free(Position at)
    {
        var afloat = UInt128.Zero;
        for (int boat = 0; boat < boats.Count; boat++)
            if (!predecessors.TryGetValue(boat, out int before) || (at.Gone & Bit(before)) != 0) afloat |= Bit(boat);
        afloat &= ~at.Gone;
        return Enumerable.Range(0, boats.Count).Where(boat => (afloat & Bit(boat)) != 0 && (blockers[boat] & afloat) == 0);
    }

    Position After(Position at, int boat)
    {
        var (boarded, docked) = (at.Boarded, at.Docked.Add((boats[boat].Color, boats[boat].Capacity)));
        // Tuples sort by colour, then seats, so the boat with the fewest free seats fills first:
        // of two red boats with 2 and 4, the first is full after two reds and frees its dock.
        // Without a match, the default has 0 seats and boarding stops.
        while (boarded < plan.Length
            && docked.Where(dock => dock.Color == plan[boarded]).Order().FirstOrDefault() is { Seats: > 0 } fullest)
        {
            docked = fullest.Seats == 1 ? docked.Remove(fullest) : docked.Replace(fullest, fullest with { Seats = fullest.Seats - 1 });
            boarded++;
        }
        return new(at.Gone | Bit(boat), boarded, docked);
    }

    List<Vehicle>? Search(Func<Position, bool> isGoal, Func<Position, IEnumerable<int>> choices)
    {
        HashSet<UInt128> tried = [];
        return From(start);

        List<Vehicle>? From(Position at)
        {
            if (isGoal(at)) return [];
            // The goal comes first because full docks are what LosingTaps wants, but otherwise a
            // dead end. Only the set of boats gone is remembered, so the same taps in another
            // order are not searched again.
            if (at.Docked.Count == docks || tried.Count > PositionsWorthTrying || !tried.Add(at.Gone)) return null;

            foreach (int boat in choices(at))
                if (From(After(at, boat)) is { } taps) return [boats[boat], .. taps];
            return null;
        }
    }

    readonly record struct Position(UInt128 Gone, int Boarded, ImmutableList<(COLOR Color, int Seats)> Docked)
    {
        public int Taps => (int)UInt128.PopCount(Gone);
    }
}
