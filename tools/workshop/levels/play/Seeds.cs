namespace Quayside.Workshop.LevelMaking;

public static class Seeds
{
    /// <summary>
    /// Boats to tap that follow the recorded order and win; null when there are none. A record gives only colours and sizes, so
    /// where several free boats fit, each is tried.
    /// </summary>
    public static int[]? WinningTaps(this Puzzle puzzle, LevelDataSO.Seed seed, IReadOnlyList<COLOR> passengers)
    {
        HashSet<BoatSet> deadEnds = [];
        return Follow([], new(puzzle)) is { } taps && Match.After(puzzle, passengers, taps).IsWon ? taps : null;

        // Boarding depends on the record alone, so only the blocking can tell two choices apart.
        int[]? Follow(int[] tapped, Waters waters)
        {
            if (tapped.Length == seed.Vehicles.Count) return tapped;
            if (!deadEnds.Add(waters.Afloat)) return null;

            var next = seed.Vehicles[tapped.Length];
            foreach (int boat in waters.FreeAmong(puzzle.OfColor(next.Color)))
                if (puzzle.Boats[boat].Seats == next.Quantity && Follow([.. tapped, boat], waters.Without(boat)) is { } all) return all;
            return null;
        }
    }
}
