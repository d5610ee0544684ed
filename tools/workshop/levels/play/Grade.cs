namespace Quayside.Workshop.LevelMaking;

/// <summary>The shares of their games that the plain and the random player win.</summary>
public readonly record struct Grade(float Plain, float Random)
{
    public const int FirstLevelThatBeatsLuck = 11;
    public const float MostLuck = 0.02f;

    /// <summary>With other dice than the tuning used, so that a plan cannot have been fitted to them.</summary>
    public static Grade Measure(Puzzle puzzle, IReadOnlyList<COLOR> passengers) => Sample(puzzle, passengers, games: 1000, new Dice(-1));

    public static Grade Sample(Puzzle puzzle, IReadOnlyList<COLOR> passengers, int games, Dice dice) =>
        new(Players.WinRate(Players.Plain, puzzle, passengers, games, dice),
            Players.WinRate(Players.Random, puzzle, passengers, games, dice));

    public static LEVEL_DIFFICULTY DifficultyOf(float plainWins) => plainWins switch
    {
        >= 0.8f => LEVEL_DIFFICULTY.NORMAL,
        >= 0.3f and <= 0.65f => LEVEL_DIFFICULTY.HARD,
        >= 0.05f and < 0.3f => LEVEL_DIFFICULTY.SUPER_HARD,
        _ => LEVEL_DIFFICULTY.NONE,
    };

    public bool Suits(int level, LEVEL_DIFFICULTY difficulty) =>
        DifficultyOf(Plain) == difficulty && (level < FirstLevelThatBeatsLuck || Random <= MostLuck);
}
