namespace Quayside.Content;

/// <summary>Carries a body through the air to its seat. It acts late in the frame, because the boat may turn and leave under it.</summary>
sealed class Leap(Vector3 seat) : Component
{
    const float Height = 1.3f;

    /// <summary>In the world.</summary>
    public Vector3 TakeOff { get; set; }

    /// <summary>From 0 at the take-off to 1 once there is nothing left to do.</summary>
    public float Flown { get; set; } = 1;

    protected override void OnLateStep()
    {
        if (Flown >= 1) return;

        Owner.LocalPosition = seat;
        Owner.Position = Vector3.Lerp(TakeOff, Owner.Position, Flown) + Vector3.UnitY * (Height * MathF.Sin(MathF.PI * Flown));
    }
}
