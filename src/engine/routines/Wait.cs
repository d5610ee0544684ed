namespace Quayside.Engine;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0) => (Kind, Duration) = (kind, duration);

    public static Wait NextFrame => new(WaitKind.Scaled);

    /// <summary>The end of this frame, or of the next one for a routine that was itself resumed there.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);
    public static Wait RealSeconds(float seconds) => new(WaitKind.Real, seconds);
}

enum WaitKind { Scaled, Real, EndOfFrame }
