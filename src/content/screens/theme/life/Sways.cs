namespace Quayside.Content;

/// <summary>An endless swing. It runs on unscaled time, so that screens stay alive while the game stands still.</summary>
public abstract class Sway : Widget
{
    /// <summary>Seconds there and back.</summary>
    public required float Period { get; init; }

    /// <summary>A share of the period, to keep neighbours out of step.</summary>
    public float Phase { get; init; }

    /// <summary>From -1 to 1.</summary>
    protected float Swing(float lead = 0) => (float)Math.Sin(Math.Tau * (Clock.UnscaledTime / Period + Phase + lead));
}

/// <summary>Breathes in and out, on top of whatever else scales the object.</summary>
public sealed class Pulse(float amount) : Sway
{
    float applied = 1;

    protected override void OnFrame()
    {
        float scale = 1 + amount * Swing();
        Rect.LocalScale *= scale / applied;
        applied = scale;
    }
}

public sealed class Rock(float degrees) : Sway
{
    protected override void OnFrame() => Rect.Turned(degrees * Swing());
}

/// <summary>Circles around its anchor.</summary>
public sealed class Bob(Vector2 reach) : Sway
{
    protected override void OnFrame() => Rect.AnchoredPosition = reach * new Vector2(Swing(lead: 0.25f), Swing());
}

public sealed class Spin(float degreesPerSecond) : Widget
{
    protected override void OnFrame() => Rect.Turned((float)(Clock.UnscaledTime * degreesPerSecond % 360));
}
