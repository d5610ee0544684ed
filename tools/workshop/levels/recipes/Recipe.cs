namespace Quayside.Workshop.LevelMaking;

/// <summary>All that is written by hand about a level.</summary>
/// <param name="Wins">The share of its games that the plain player should win; the level's difficulty follows from it.</param>
public sealed record Recipe(string Name, float Wins, COLOR[] Colors, Symmetry Symmetry, Flow Flow, params Pattern[] Layers)
{
    public int Seed { get; init; } = 1;
    public Mix Mix { get; init; } = Mix.Mixed;

    /// <summary>At least so many boats hide their colour; symmetric copies hide together.</summary>
    public int Hidden { get; init; }

    /// <summary>The number of boats on the belt; 0 for no belt.</summary>
    public int Belt { get; init; }

    /// <summary>A boat does not share its colour with its mirror image or its opposite.</summary>
    public bool IsMotley { get; init; }

    /// <summary>How mixed the queue starts out before tuning: at 0 the passengers come boat by boat.</summary>
    public float Stir { get; init; } = Wins < 0.8f ? 0.7f : 0.5f;

    public LEVEL_DIFFICULTY Difficulty => Grade.DifficultyOf(Wins);
}
