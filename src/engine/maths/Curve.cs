namespace Quayside.Engine;

/// <summary>A value over time: flat at each key, easing between them, and held before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static readonly Curve EaseInOut = new((0, 0), (1, 1));
    public static readonly Curve One = new((0, 1));

    public float At(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time) continue;

            var (from, to) = (keys[i - 1], keys[i]);
            float t = (time - from.Time) / (to.Time - from.Time);
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
        }
        return keys[^1].Value;
    }
}
