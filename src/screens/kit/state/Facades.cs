namespace Morvane.Utils;

public enum AdsPos { Demo = 0 }

/// <summary>The package's hook for ads. It passes straight through: the game's ads go by the ad service.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    public int AddCallbackAdCapping(Action? callback)
    {
        callback?.Invoke();
        return -1;
    }

    public void RemoveCallbackAdCapping(int index) { }
    public void ShowInter(Action? callback) => callback?.Invoke();

    public bool ShowRewarded(AdsPos adsPos, Action? callback)
    {
        callback?.Invoke();
        return true;
    }
}

public enum AudioId { UIMusic = 0, ButtonClick = 1, Error = 2, PopupOpen = 3, PopupClose = 4, GoldDrop = 5, HeartDrop = 6, UnlockItem = 7, WheelSpin = 8 }

/// <summary>The package's hook for sound and vibration. It is silent: the game's sounds go by the audio service.</summary>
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
