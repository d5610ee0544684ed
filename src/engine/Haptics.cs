namespace Quayside.Engine;

public enum HapticType { Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact, RigidImpact, SoftImpact, None }

/// <summary>Hands vibration requests to the host, which may have nothing to play them on.</summary>
public static class Haptics
{
    internal static Action<HapticType>? Sink { get; set; }

    public static void Play(HapticType type) => Sink?.Invoke(type);
}
