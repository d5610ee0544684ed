/*
 * Turns the share of a tween's pass that has gone by, 0 to 1, into the weight that mixes its start
 * and end values.
 */
namespace Quayside.Engine;

/// <summary>How a tween's progress follows its time. The default is <see cref="OutQuad"/>.</summary>
public enum Ease { OutQuad, Linear, InQuad, InOutQuad, InOutSine, OutCubic, InQuart, InBack, OutBack }

public static class Easing
{
    /// <summary>
    /// Takes the Back curves outside 0 to 1: at 0.5, InBack gives about -0.088 and OutBack about
    /// 1.088.
    /// </summary>
    const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InQuart => t * t * t * t,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
