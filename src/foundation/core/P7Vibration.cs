namespace Utilities;

public static class P7Vibration
{
    /// <summary>Every kind is played as the light impact, unless the player has switched vibration off.</summary>
    public static void Haptic(HapticType type)
    {
        if (!Locator.Data.PlayerSave.setting.hapticOff) Haptics.Play(HapticType.LightImpact);
    }
}
