namespace Quayside.Content;

/// <summary>A closed shape in the xz plane, anticlockwise from above. It has the same number of points at every inset.</summary>
public delegate Vector2[] Outline(float inset);

public static class Outlines
{
    public static Outline Circle(float radius, int sides = 12) => Oval(radius, radius, sides);

    public static Outline Oval(float radiusX, float radiusZ, int sides = 12) => inset =>
        [.. Enumerable.Range(0, sides).Select(i => Heading((float)i / sides) * new Vector2(radiusX - inset, radiusZ - inset))];

    /// <summary>An oval with bays and headlands, which the seed moves around.</summary>
    public static Outline Blob(float radiusX, float radiusZ, float seed, int sides = 40) => inset =>
    [
        .. Enumerable.Range(0, sides).Select(i =>
        {
            float angle = MathF.Tau * i / sides;
            float swell = 1 + 0.06f * MathF.Sin(3 * angle + seed) + 0.035f * MathF.Sin(5 * angle + 2 * seed);
            return Heading((float)i / sides) * (new Vector2(radiusX, radiusZ) * swell - new Vector2(inset));
        }),
    ];

    /// <param name="steps">The edges that make up a corner.</param>
    public static Outline Rounded(float width, float depth, float radius, int steps = 2) => inset =>
    {
        float corner = MathF.Max(radius - inset, 0);
        var centre = new Vector2(width, depth) / 2 - new Vector2(inset + corner);
        Vector2[] quadrants = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        return
        [
            .. from quadrant in Enumerable.Range(0, 4)
               from step in Enumerable.Range(0, steps + 1)
               select centre * quadrants[quadrant] + corner * Heading((quadrant + (float)step / steps) / 4),
        ];
    };

    /// <summary>A boat from above, its bow towards +x.</summary>
    public static Outline Hull(float length, float width, float bow) => inset =>
    {
        float tip = length / 2 - 1.3f * inset, stern = inset - length / 2, side = width / 2 - inset, taper = bow - inset;
        return Mirrored(
            new(tip, 0), new(tip - 0.06f * taper, 0.2f * side), new(tip - 0.3f * taper, 0.58f * side),
            new(tip - 0.62f * taper, 0.88f * side),
            new(tip - taper, side), new(stern + 0.5f * side, side), new(stern + 0.14f * side, 0.88f * side), new(stern, 0.58f * side));
    };

    /// <summary>Points towards +x.</summary>
    public static Outline Arrow(float length, float width, float head, float shaft) => Polygon(Mirrored(
        new(length / 2, 0), new(length / 2 - head, width / 2), new(length / 2 - head, shaft / 2), new(-length / 2, shaft / 2)));

    /// <summary>A doorway that stands on the x axis, round at the top.</summary>
    public static Outline Arch(float width, float height) => Polygon(
    [
        new(-width / 2, 0), new(width / 2, 0),
        .. Enumerable.Range(0, 7).Select(i => new Vector2(0, height - width / 2) + Heading(i / 12f) * width / 2),
    ]);

    public static Outline Polygon(params Vector2[] points) => inset =>
    [
        .. points.Select((point, i) =>
        {
            var before = Inward(points[(i + points.Length - 1) % points.Length], point);
            var after = Inward(point, points[(i + 1) % points.Length]);
            return point + (before + after) * inset / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
        }),
    ];

    /// <summary>The tightest outline without dents around the points.</summary>
    public static Outline Around(IEnumerable<Vector2> points)
    {
        var sorted = points.ToArray();
        Array.Sort(sorted, static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        return Polygon([.. Chain(sorted), .. Chain(Enumerable.Reverse(sorted))]);

        static IEnumerable<Vector2> Chain(IEnumerable<Vector2> run)
        {
            const float SlightestTurn = 0.002f;
            List<Vector2> chain = [];
            foreach (var point in run)
            {
                while (chain.Count > 1 && Turn(chain[^2], chain[^1], point) < SlightestTurn) chain.RemoveAt(chain.Count - 1);
                chain.Add(point);
            }
            return chain.SkipLast(1);
        }
    }

    /// <summary>The direction after a share of a full turn from +x.</summary>
    public static Vector2 Heading(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));

    /// <summary>Cuts a shape, dented or not, into triangles by clipping one corner after another.</summary>
    internal static IEnumerable<(Vector2, Vector2, Vector2)> Triangles(Vector2[] shape)
    {
        var left = shape.Distinct().ToList();
        for (int i = 0; left.Count > 2 && i < left.Count; i++)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            if (Turn(a, b, c) <= 0 || left.Exists(p => Turn(a, b, p) > 0 && Turn(b, c, p) > 0 && Turn(c, a, p) >= 0)) continue;

            yield return (a, b, c);
            left.RemoveAt(i);
            i = -1;
        }
    }

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static Vector2 Inward(Vector2 from, Vector2 to) => Vector2.Normalize(new(from.Y - to.Y, to.X - from.X));

    /// <summary>Completes a half that starts on the x axis.</summary>
    static Vector2[] Mirrored(params Vector2[] half) => [.. half, .. half.Skip(1).Reverse().Select(point => point with { Y = -point.Y })];
}
