/*
 * Shows the app-open ad from the start level on, unless another ad's RESET_AOA_CAPPING event has
 * used up the next request.
 */
namespace Ads;

/// <summary>The app-open ad. The first request after any other ad is skipped.</summary>
public sealed class GameAppOpenAds : Component, IAds
{
    public required AdMob.AppOpenAds AppOpenAds;

    bool isCanShow = true;

    static GameConfig config => Locator.Data.Config;
    static GameData gameData => Locator.Data.PlayerSave;

    public void Show()
    {
        // Checked before the skip, so a request below the start level does not consume it: the
        // first one that passes does.
        if (AdsManager.AreAdsSwitchedOff || gameData.user.normalLevelIndex < config.StartInterLevel) return;

        if (isCanShow) AppOpenAds.Show();
        else isCanShow = true;
    }

    public void Hide() { }
    public void Load() => AppOpenAds.Load();
    public void OnResetCapping() => isCanShow = false;

    protected override void OnCreate() => GameEventManager.Ins.RegisterListenerEvent(EventID.RESET_AOA_CAPPING, OnResetCapping);
    protected override void OnDestroyed() => GameEventManager.Ins.UnregisterListenerEvent(EventID.RESET_AOA_CAPPING, OnResetCapping);
}
