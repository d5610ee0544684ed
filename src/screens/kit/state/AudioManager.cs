namespace Morvane.Utils;

public enum AudioId
{
    UIMusic = 0,
    ButtonClick = 1,
    Error = 2,
    PopupOpen = 3,
    PopupClose = 4,
    GoldDrop = 5,
    HeartDrop = 6,
    UnlockItem = 7,
    WheelSpin = 8,
}

/// <summary>The kit's hook for sound and vibration. It is silent: the game's sounds go by the audio service.</summary>
public class AudioManager : DesignPattern.Singleton<AudioManager>
{
    public void SetMusic(bool value) { }
    public void SetSound(bool value) { }
    public void SetVibration(bool value) { }
    public void PlayUIMusic() { }
    public void PlayGPMusic() { }
    public void PlaySound(AudioId audioId, bool loop = false) { }
    public virtual void TriggerLightVibrate() { }
    public virtual void TriggerMediumVibrate() { }
    public virtual void TriggerHeavyVibrate() { }
}
