namespace Quayside.Workshop.LevelMaking;

/// <summary>What a player meets on a level: how many boats, how long a win takes, how much choice each tap offers, and how often
/// the two graders win.</summary>
/// <param name="OneFree">The share of a winning line's taps at which only one boat could sail.</param>
/// <param name="MeanFree">How many boats could sail, on average over the taps of a winning line.</param>
public readonly record struct Figures(int Boats, int Taps, float OneFree, float MeanFree, Grade Grade)
{
    public static Figures Of(Board board, LevelDataSO.Data entry)
    {
        var puzzle = new Puzzle(board);
        var passengers = entry.StaffColorPropertys[0].colors;
        var taps = puzzle.WinningTaps(entry.Seed, passengers) ?? [];
        var match = new Match(puzzle, passengers);
        List<int> free = [];
        foreach (int boat in taps)
        {
            free.Add(match.Free.Count);
            match.Tap(boat);
        }
        return new(board.Boats.Count(), taps.Length, free.Count(count => count == 1) / (float)Math.Max(1, free.Count),
            free.Count == 0 ? 0 : (float)free.Average(), Grade.Measure(puzzle, passengers));
    }

    public const string Heading = "level  boats  taps  one free  mean free  plain  random";

    public string Row(int level) =>
        $"{level,5} {Boats,6} {Taps,5} {OneFree,9:0%} {MeanFree,10:0.0} {Grade.Plain,6:0%} {Grade.Random,7:0%}";
}
