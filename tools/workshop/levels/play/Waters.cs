/*
 * Holds one immutable state of play: Without returns the state after a boat leaves, while Free and
 * InTheWayOf read it through the puzzle's fixed Blockers, counting only those still afloat.
 */
namespace Quayside.Workshop.LevelMaking;

/// <summary>The boats not yet sent to a dock.</summary>
public readonly record struct Waters(Puzzle Puzzle, BoatSet Afloat, BoatSet Hidden)
{
    public Waters(Puzzle puzzle) : this(puzzle, puzzle.Afloat, puzzle.Hidden) { }

    public BoatSet Free => FreeAmong(Afloat);

    public BoatSet FreeAmong(BoatSet boats)
    {
        var free = BoatSet.Empty;
        foreach (int boat in boats & Afloat)
            if ((Puzzle.Blockers[boat] & Afloat).IsEmpty) free += boat;
        return free;
    }

    public Waters Without(int boat)
    {
        var left = this with { Afloat = Afloat - boat };
        int released = Puzzle.Successors[boat];
        // Hidden boats show their colour once free, judged before the released boat is added, so
        // its arrival cannot keep them hidden.
        return new(Puzzle, released == Puzzle.NoBoat ? left.Afloat : left.Afloat + released, Hidden - left.FreeAmong(Hidden));
    }

    /// <summary>Every boat that must leave before this one can.</summary>
    public BoatSet InTheWayOf(int boat)
    {
        // Follows blockers of blockers; visited ends the walk even on a cycle.
        var found = Puzzle.Blockers[boat] & Afloat;
        for (var visited = BoatSet.Empty; visited != found;)
        {
            int next = (found - visited).First;
            visited += next;
            found += Puzzle.Blockers[next] & Afloat;
        }
        return found;
    }
}
