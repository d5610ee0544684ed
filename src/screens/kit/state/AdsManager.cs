namespace Morvane.Utils;

public enum AdsPos { Demo = 0 }

/// <summary>The kit's hook for ads. It passes straight through: the game's ads go by the ad service.</summary>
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
