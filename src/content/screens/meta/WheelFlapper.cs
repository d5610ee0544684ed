namespace Quayside.Content;

/// <summary>Knocks the wheel's pointer aside at every line between two segments, and lets it swing back.</summary>
sealed class WheelFlapper(SceneObject wheel, int segments) : Widget
{
    const float KnockDegrees = 24, Stiffness = 12;

    int segment;
    float tilt;

    protected override void OnLateStep()
    {
        int under = (int)MathF.Round(wheel.LocalEuler.Z / 360 * segments) % segments;
        tilt = under == segment ? tilt * MathF.Exp(-Stiffness * Clock.UnscaledDelta) : -KnockDegrees;
        (segment, Rect.LocalEuler) = (under, new(0, 0, tilt));
    }
}
