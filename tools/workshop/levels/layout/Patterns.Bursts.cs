namespace Quayside.Workshop.LevelMaking;

public static partial class Patterns
{
    /// <summary>
    /// Rings of boats standing out from a point, each ring as full as its inner edge allows and the next just beyond it, so
    /// that the spokes read as one burst. A ring of evenly spaced spokes keeps its gaps even; a crowded spoke is left out.
    /// </summary>
    public static Pattern Burst(float x, float y, float hole, int rings, int seats) => draft =>
    {
        float length = Basin.LengthOf(seats), pitch = Basin.BoatWidth + Draft.WidestGap;
        float inner = hole;
        for (int ring = 0; ring < rings; ring++, inner += length + Draft.WidestGap)
        {
            int count = (int)(2 * MathF.PI * inner / pitch);
            foreach (var spoke in Round(inner + length / 2, 90, 360f / count, count, 90, [seats]))
                draft.TryPlace(spoke.Moved(new(x, y)), Shape.Anywhere);
        }
    };
}
