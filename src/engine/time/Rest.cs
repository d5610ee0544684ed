namespace Quayside.Engine;

/// <summary>
/// Whether the game has been left to itself for a while, with nothing moving but what moves for ever: the water, the clouds,
/// boats bobbing at their moorings, people strolling round the square. The host may then show fewer frames, since nobody
/// misses them. Input wakes it at once, and so does anything that moves towards an end: a tween that completes, a clip that
/// does not loop, a scene still being built.
/// </summary>
public static class Rest
{
    /// <summary>In seconds of real time: long enough that a player who is thinking about the next move still sees every frame.</summary>
    public const double After = 3;

    static double stirredAt;

    static Rest() => Runtime.ResetWith(() => (stirredAt, IsResting) = (0, false));

    /// <summary>Worked out at the end of each step.</summary>
    public static bool IsResting { get; private set; }

    /// <summary>Something moves that will come to an end, or the player did something: the rest waits for it.</summary>
    internal static void Stir()
    {
        stirredAt = Clock.UnscaledTime;
        IsResting = false;
    }

    internal static void Follow()
    {
        if (Scenes.IsBuilding || Tweens.AnyWithAnEnd()) Stir();
        IsResting = Clock.UnscaledTime - stirredAt >= After;
    }
}
