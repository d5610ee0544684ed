namespace Quayside.Workshop.LevelMaking;

// A slant is the angle between a boat and the curve it lies on: 0 follows the curve, 90 stands across it.
public static partial class Patterns
{
    /// <summary>Evenly spaced boats as close round the centre as they fit, the first at the top, their sizes repeating.</summary>
    public static Pattern Ring(int count, float slant, params int[] seats) => TightRing(90, count, slant, seats);

    /// <summary>A ring turned by half a place.</summary>
    public static Pattern OffsetRing(int count, float slant, params int[] seats) => TightRing(90 + 180f / count, count, slant, seats);

    public static Pattern Arc(float x, float y, float radius, float from, float step, int count, float slant, params int[] seats) =>
        draft =>
    {
        foreach (var hull in Round(radius, from, step, count, slant, seats)) draft.TryPlace(hull.Moved(new(x, y)), Shape.Anywhere);
    };

    /// <summary>An arm that winds outwards, its boats as close as they fit; the board's symmetry makes the other arms.</summary>
    public static Pattern Spiral(float inner, float outer, float sweep, float slant, params int[] seats) => draft =>
    {
        const int Samples = 2000;
        Vector2 At(float sample) => Hull.Direction(90 + sweep * sample / Samples) * float.Lerp(inner, outer, sample / Samples);

        for (int i = 0, placed = 0; i < Samples; i++)
        {
            var forward = Hull.Turn(Vector2.Normalize(At(i + 1) - At(i - 1)), slant);
            if (draft.TryPlace(new(At(i), forward, Basin.LengthOf(seats[placed % seats.Length])), Shape.Anywhere)) placed++;
        }
    };

    static Pattern TightRing(float from, int count, float slant, int[] seats) => draft =>
    {
        for (float radius = 1; radius < Beyond; radius += Step)
        {
            var ring = Round(radius, from, 360f / count, count, slant, seats);
            bool isCrowded = ring.Zip([.. ring[1..], ring[0]]).Any(pair => Draft.Crowd(pair.First, pair.Second, Draft.Gap));
            if (isCrowded || !ring.All(hull => draft.Fits(hull, Shape.Anywhere))) continue;

            foreach (var hull in ring) draft.TryPlace(hull, Shape.Anywhere);
            return;
        }
        throw new InvalidOperationException($"There is no room for a ring of {count}.");
    };

    static Hull[] Round(float radius, float from, float step, int count, float slant, int[] seats) =>
        [.. Enumerable.Range(0, count).Select(i => Hull.Boat(new(radius, 0), slant - 90, seats[i % seats.Length]).Turned(from + step * i))];
}
