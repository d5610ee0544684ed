/*
 * Gathers plane geometry, a UI hit test, compass turns and random draws. The draws go through the
 * shared Chance generator, so a Shuffle, which reseeds it, also affects what later callers draw.
 * Three static collections outlive a call: the colour pairing, the hit buffer and the list of
 * directions. The callback given to Runtime.ResetWith restores their starting contents.
 */
namespace _Game;

/// <summary>Small geometric and random routines.</summary>
public static partial class UTILITIES
{
    public static readonly Dictionary<COLOR, COLOR> MAPPING_COLOR = [];

    static readonly List<UiRect> results = [];
    static List<Direction> DIRECTIONS = AllDirections();

    static UTILITIES() => Runtime.ResetWith(() =>
    {
        MAPPING_COLOR.Clear();
        results.Clear();
        DIRECTIONS = AllDirections();
    });

    /// <summary>Where two unbounded lines meet; false for parallel ones.</summary>
    public static bool CalculateIntersection(
        Vector2 pointA, Vector2 directionA, Vector2 pointB, Vector2 directionB, out Vector2 intersection)
    {
        intersection = Vector2.Zero;
        float cross = Vector2.Cross(directionA, directionB);
        // float.Epsilon is the smallest positive float, so only a cross product of exactly 0
        // counts as parallel; nearly parallel lines can give a very distant point.
        if (MathF.Abs(cross) < float.Epsilon) return false;

        // From (0, 0) along (1, 0) and from (3, -2) along (0, 1), the factor is 3 / 1, hence (3,
        // 0).
        intersection = pointA + directionA * (Vector2.Cross(pointB - pointA, directionB) / cross);
        return true;
    }

    public static bool IsPointerOverUIObject(Vector2 clickPosition)
    {
        results.Clear();
        UiTree.HitAll(clickPosition, results);
        return results.Count > 0;
    }

    /// <summary>Pairs the colours at random, each pair swapping. Gray has no entry.</summary>
    public static Dictionary<COLOR, COLOR> RandomMappingColor()
    {
        List<COLOR> pool = [.. Enum.GetValues<COLOR>().Where(color => color != COLOR.GRAY)];
        MAPPING_COLOR.Clear();
        while (pool.Count > 0)
        {
            var color = pool.TakeAt(0);
            // With an odd number of colours the last one finds the pool empty and is mapped to
            // itself.
            var partner = pool.Count == 0 ? color : pool.TakeAt(Chance.Range(0, pool.Count));
            (MAPPING_COLOR[partner], MAPPING_COLOR[color]) = (color, partner);
        }
        // The shared dictionary itself, so the next call changes what an earlier caller holds.
        return MAPPING_COLOR;
    }

    /// <summary>Up to so many distinct integers from the start up to the end, which is excluded.</summary>
    public static List<int> IndexRandom(int startIndex, int endIndex, int count)
    {
        List<int> candidates = [.. Enumerable.Range(startIndex, Math.Max(endIndex - startIndex, 0))], drawn = [];
        while (drawn.Count < count && candidates.Count > 0) drawn.Add(candidates.TakeAt(Chance.Range(0, candidates.Count)));
        return drawn;
    }

    public static void Shuffle<T>(IList<T> ts) => Shuffle(ts, Clock.TickCount);

    /// <summary>Reseeds the shared generator.</summary>
    public static void Shuffle<T>(IList<T> ts, int seed)
    {
        Chance.Reseed(seed);
        Chance.Shuffle(ts);
    }

    public static bool PercentRandom(float rate, Action? action = null)
    {
        bool isHit = Chance.Value() < Math.Clamp(rate, 0, 1);
        if (isHit) action?.Invoke();
        return isHit;
    }

    /// <summary>An index drawn by weight. Negative weights are set to 0.</summary>
    public static int WheelRandom(IList<float> rates)
    {
        for (int i = 0; i < rates.Count; i++) rates[i] = MathF.Max(rates[i], 0);

        // Weights 1, 0, 3 and a value of 0.5 give a draw of 2: index 0 covers 0 up to 1, index 1
        // covers nothing, and index 2 covers 1 up to 4 and wins.
        float draw = rates.Sum() * Chance.Value(), passed = 0;
        for (int i = 0; i < rates.Count; passed += rates[i++])
            if (passed <= draw && draw < passed + rates[i]) return i;
        return 0;
    }

    /// <summary>Any direction but the current one.</summary>
    public static Direction GetRandomDirection(Direction currentDirection)
    {
        // Taken out for the draw and put back at the end, so the list's order shifts between
        // calls. Direction.None is not listed, so with it all four stay in the draw.
        bool wasListed = DIRECTIONS.Remove(currentDirection);
        var drawn = Chance.Pick(DIRECTIONS);
        if (wasListed) DIRECTIONS.Add(currentDirection);
        return drawn;
    }

    public static Direction GetNextDirection(Direction currentDirection) => currentDirection switch
    {
        Direction.Left => Direction.Forward,
        Direction.Forward => Direction.Right,
        Direction.Right => Direction.Back,
        Direction.Back => Direction.Left,
        _ => Direction.None,
    };

    public static Direction GetInverseDirection(Direction currentDirection) => GetNextDirection(GetNextDirection(currentDirection));

    public static Vector2 AngleToVector(float angle) => new(float.CosPi(angle / 180), float.SinPi(angle / 180));

    static List<Direction> AllDirections() => [Direction.Left, Direction.Right, Direction.Forward, Direction.Back];
}
