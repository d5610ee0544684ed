namespace Quayside.Workshop.LevelMaking;

/// <summary>What the rules need to know of a board. Boats are numbered in the order of <see cref="Board.Boats"/>.</summary>
public sealed class Puzzle
{
    public const int NoBoat = -1;

    readonly BoatSet[] byColor;

    public Puzzle(Board board)
    {
        Boats = [.. board.Boats];
        var belt = Belt = Where(board.Belt.Contains);
        Afloat = Where(board.Parked.Contains) + belt;
        Hidden = Where(boat => boat.IsHidden);
        byColor = [.. Enum.GetValues<COLOR>().Select(color => Where(boat => boat.Color == color))];

        // A belt boat passes open water on every round, so for a player who waits it has no blockers.
        Blockers = [.. Boats.Select((boat, number) =>
            belt.Contains(number) ? BoatSet.Empty : Where(other => boat.Hull.WayOut.Overlaps(other.Hull)) - belt - number)];

        Successors = [.. Boats.Select(_ => NoBoat)];
        foreach (var stack in board.Stacks)
            foreach (var (leaving, released) in stack.Queue.Prepend(board.FrontOf(stack)).Zip(stack.Queue))
                if (leaving != null) Successors[Array.IndexOf(Boats, leaving)] = Array.IndexOf(Boats, released);

        Current = Current.Of(board, boat => Array.IndexOf(Boats, boat));

        BoatSet Where(Func<Boat, bool> test) => BoatSet.Of(Boats.Length, number => test(Boats[number]));
    }

    public Boat[] Boats { get; }

    /// <summary>At the start: every boat that is not inside a stack.</summary>
    public BoatSet Afloat { get; }

    public BoatSet Hidden { get; }

    /// <summary>The boats on the current.</summary>
    public BoatSet Belt { get; }

    public Current Current { get; }

    /// <summary>By boat: those that block it for as long as they are afloat.</summary>
    public BoatSet[] Blockers { get; }

    /// <summary>By boat: the one that a stack releases when it leaves.</summary>
    public int[] Successors { get; }

    public BoatSet OfColor(COLOR color) => byColor[(int)color];
}
