namespace Quayside.Workshop.LevelMaking;

/// <summary>Chooses the next boat to tap.</summary>
public delegate int Player(Match match, Dice dice);

/// <summary>The players by whom levels are graded.</summary>
public static class Players
{
    public static int Random(Match match, Dice dice) => match.Free.Pick(dice);

    /// <summary>
    /// Sees only the screen and never plans: serves the first passenger if it can, else clears the way for the least blocked
    /// boat of that colour. With none in sight it digs for a hidden colour or works a stack. A boat on the current that cannot
    /// sail from where it is now will come round again, so it waits for that rather than dig.
    /// </summary>
    public static int Plain(Match match, Dice dice)
    {
        var (waters, free) = (match.Waters, match.Free);
        var wanted = waters.Puzzle.OfColor(match.FirstInLine) & match.Seen;
        if ((free & wanted) is { IsEmpty: false } ready) return ready.Pick(dice);

        wanted -= waters.Puzzle.Belt;
        if (wanted.IsEmpty) wanted = Unknown(waters);
        var (leastBlocked, fewest) = (waters.Afloat - waters.Puzzle.Belt, int.MaxValue);
        foreach (int boat in wanted)
        {
            int count = waters.InTheWayOf(boat).Count;
            if (count < fewest) (leastBlocked, fewest) = (BoatSet.Empty, count);
            if (count == fewest) leastBlocked += boat;
        }
        int target = leastBlocked.IsEmpty ? free.Pick(dice) : leastBlocked.Pick(dice);
        var toTap = free & (waters.InTheWayOf(target) + target);
        return (toTap.IsEmpty ? free : toTap).Pick(dice);
    }

    public static float WinRate(this Player player, Puzzle puzzle, IReadOnlyList<COLOR> passengers, int games, Dice dice)
    {
        int wins = 0;
        for (int game = 0; game < games; game++)
        {
            var match = new Match(puzzle, passengers);
            while (!match.IsOver) match.Tap(player(match, dice));
            if (match.IsWon) wins++;
        }
        return wins / (float)games;
    }

    static BoatSet Unknown(Waters waters)
    {
        var unknown = waters.Hidden;
        foreach (int boat in waters.Afloat)
            if (waters.Puzzle.Successors[boat] != Puzzle.NoBoat) unknown += boat;
        return unknown;
    }
}
