namespace Quayside.Workshop.LevelMaking;

/// <summary>A silhouette for a pattern to fill, about the centre of the board. Sizes are half widths and half heights.</summary>
public sealed record Shape(Func<Vector2, bool> Contains)
{
    /// <summary>Hulls are rounded, so their corners may stick out this far without blurring the outline.</summary>
    const float Overhang = 0.3f;

    public static readonly Shape Anywhere = new(_ => true);

    public static Shape Box(float x, float y) => new(p => MathF.Abs(p.X) <= x && MathF.Abs(p.Y) <= y);

    public static Shape Oval(float x, float y) => new(p => (p / new Vector2(x, y)).LengthSquared() <= 1);

    public static Shape Disc(float radius) => Oval(radius, radius);

    public static Shape Diamond(float x, float y) => new(p => MathF.Abs(p.X) / x + MathF.Abs(p.Y) / y <= 1);

    /// <summary>The right half of an outline, from top to bottom; the left half mirrors it.</summary>
    public static Shape Outline(params (float X, float Y)[] corners) => new(p =>
    {
        bool inside = false;
        for (int i = 1; i < corners.Length; i++)
        {
            var (a, b) = (corners[i - 1], corners[i]);
            if (a.Y > p.Y != b.Y > p.Y && MathF.Abs(p.X) < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
        }
        return inside;
    });

    public static Shape Heart(float size) => Outline(
        (0, 0.5f), (0.2f, 0.9f), (0.42f, 1.04f), (0.68f, 1.02f), (0.92f, 0.8f), (1.02f, 0.45f), (0.95f, 0.05f), (0, -1.2f)).Scaled(size);

    public Shape Scaled(float factor) => new(p => Contains(p / factor));

    public Shape Turned(float degrees) => new(p => Contains(Hull.Turn(p, -degrees)));

    public Shape At(float x, float y) => new(p => Contains(p - new Vector2(x, y)));

    public static Shape operator +(Shape a, Shape b) => new(p => a.Contains(p) || b.Contains(p));

    public static Shape operator -(Shape a, Shape b) => new(p => a.Contains(p) && !b.Contains(p));

    public static Shape operator &(Shape a, Shape b) => new(p => a.Contains(p) && b.Contains(p));

    public bool Holds(in Hull hull)
    {
        var (along, across) = (hull.Forward * (hull.Length / 2 - Overhang), hull.Side * (hull.Width / 2 - Overhang));
        for (int i = -1; i <= 1; i++)
            if (!Contains(hull.Center + along * i + across) || !Contains(hull.Center + along * i - across)) return false;
        return true;
    }
}
