namespace Morvane.Utils;

/// <summary>How a reward icon travels: a short drop from where it appeared, a pause, and a curved flight to its target.</summary>
public sealed class FlyPath
{
    public float flyDuration = 0.5f;

    /// <summary>Added to the duration for each place in the list of icons, so that they arrive one after another.</summary>
    public float delayBetweenSpawnRewardFly = 0.2f;
    public float dropDurationRatio = 0.3f;
    public float dropHeight = 50;
    public float maxHorizontalDeviation = 30;
    public Curve dropCurve = Curve.EaseInOut;
    public float delayFlyAfterDrop = 0.1f;
    public Curve easeFly = Curve.EaseInOut;

    /// <summary>The share of the sideways offset. An icon lands on its target only if this ends at 0.</summary>
    public Curve easePerpendicularFly = Curve.EaseInOut;
    public Curve easeScaleFly = Curve.One;

    /// <summary>The icon moves in unscaled time, but the pause counts scaled time. The target is read when the flight begins.</summary>
    public IEnumerator<Wait> Travel(SceneObject icon, int place, Vector3 start, Func<Vector3> target, Action arrive)
    {
        float duration = flyDuration + delayBetweenSpawnRewardFly * place;
        float dropDuration = duration * dropDurationRatio, flightDuration = duration - dropDuration;
        var dropEnd = start - new Vector3(Chance.Between(-maxHorizontalDeviation, maxHorizontalDeviation), dropHeight, 0);
        for (float timer = 0; timer < dropDuration;)
        {
            float t = (timer += Clock.UnscaledDelta) / dropDuration;
            Show(icon, Vector3.Lerp(start, dropEnd, MathF.Min(t, 1)) with { Y = start.Y - dropCurve.At(t) * dropHeight }, t);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(delayFlyAfterDrop);

        var way = target() - dropEnd;
        var direction = way.Normalized();
        var swerve = new Vector3(-direction.Y, direction.X, 0) * Chance.Between(-way.Length() / 2, way.Length() / 2);
        for (float timer = 0; timer < flightDuration;)
        {
            float t = (timer += Clock.UnscaledDelta) / flightDuration;
            Show(icon, dropEnd + way * Math.Clamp(easeFly.At(t), 0, 1) + swerve * easePerpendicularFly.At(t), t);
            yield return Wait.NextFrame;
        }
        arrive();
    }

    void Show(SceneObject icon, Vector3 position, float t) => (icon.Position, icon.LocalScale) = (position, new(easeScaleFly.At(t)));
}
