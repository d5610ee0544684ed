namespace Quayside.Workshop.LevelMaking;

/// <summary>Compared by identity: the boats queued in a stack share one berth.</summary>
public sealed class Boat(Hull hull, COLOR color = default, bool isHidden = false)
{
    public Hull Hull => hull;
    public int Seats { get; } = Basin.SeatsOf(hull);
    public COLOR Color { get; set; } = color;
    public bool IsHidden { get; set; } = isHidden;
}

/// <param name="Queue">The boats inside, each at the place it takes when released.</param>
public sealed record Boathouse(Hull House, List<Boat> Queue)
{
    public static Hull BerthAt(Hull house, int seats)
    {
        float length = Basin.LengthOf(seats);
        return new(house.Center + house.Forward * ((house.Length + length) / 2), house.Forward, length);
    }
}

/// <summary>A level's boats, flat on the water, in world coordinates.</summary>
public sealed record Board(List<Boat> Parked, List<Boathouse> Stacks, List<Boat> Belt)
{
    public IEnumerable<Boat> Boats => Parked.Concat(Stacks.SelectMany(stack => stack.Queue)).Concat(Belt);

    public IEnumerable<Boat> BlockersOf(Boat boat) => Parked.Where(other => other != boat && boat.Hull.WayOut.Overlaps(other.Hull));

    /// <summary>The parked boat whose leaving releases the first of the queue.</summary>
    public Boat? FrontOf(Boathouse stack) => Parked.Find(boat => boat.Hull.Overlaps(Boathouse.BerthAt(stack.House, 4)));
}
