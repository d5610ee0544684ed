/*
 * Loads and shows one rewarded ad at a time, and reports what becomes of it under the placement
 * that asked for it. Load drops the held ad through TryBeginLoad, and OnLoadCompleted holds the
 * new one and listens to it. Show hands OnRewarded to the ad, so the reward arrives by that
 * callback and the closing by OnClosed.
 */
using static Ads.AnalysticManager;

namespace Ads.AdMob;

public sealed class RewardedAds(IAdMobNetwork network) : HeldAdAdapter("Rewarded ad")
{
    const string _adUnitId = "quayside-admob-rewarded";

    /// <summary>
    /// Set by Show and read by the later reports, as the ad's events carry no placement. A load
    /// that fails before the first Show is reported with the enum's default value.
    /// </summary>
    Placement placement;

    public event Action? _OnAdsDisplayFail;
    public event Action<AdError?>? _OnAdsLoadFail;
    public event Action? _OnAdsReceiveReward;
    public event Action? _OnAdsHidden;
    public event Action? _OnAdsLoaded;

    public IFullScreenAd? rewardedAd => Held;
    public bool IsCanShow => HoldsShowableAd;

    public void Load()
    {
        if (!TryBeginLoad("Reward Ad is already loading.")) return;

        Log.Info("Loading the rewarded ad.");
        network.Load(AdFormat.Rewarded, _adUnitId, OnLoadCompleted);
    }

    public void Show(Placement placement)
    {
        this.placement = placement;
        // Without a showable ad this starts a load and nothing more: the ad is not shown when it
        // arrives, so Show has to be called again. If a load is under way already, Load just logs
        // its warning.
        if (rewardedAd is { CanShow: true }) rewardedAd.Show(OnRewarded);
        else Load();
    }

    protected override void OnClicked()
    {
        base.OnClicked();
        Reporter.AdsRewardClick(placement);
    }

    protected override void OnOpened()
    {
        base.OnOpened();
        Reporter.AppsFlyerTrackEvent("af_rewarded_displayed");
        Reporter.AdsRewardShow(placement);
    }

    protected override void OnClosed()
    {
        _OnAdsHidden?.Invoke();
        base.OnClosed();
    }

    protected override void OnFailedToOpen(AdError error)
    {
        Log.Error($"Rewarded ad failed to open full screen content with error : {error}");
        Reporter.AdsRewardFail(placement, error.Text);
        _OnAdsDisplayFail?.Invoke();
    }

    void OnLoadCompleted(IFullScreenAd? ad, AdError? error)
    {
        isLoading = false;
        if (ad is null || error is not null)
        {
            Log.Error($"Rewarded ad failed to load an ad with error : {error}");
            _OnAdsLoadFail?.Invoke(error);
            Reporter.AdsRewardFail(placement, $"{error}");
            return;
        }
        Log.Info($"Rewarded ad loaded with response : {ad.ResponseInfo}");
        // The ad is held and listened to before _OnAdsLoaded, so a listener may show it straight
        // away and its events are still heard.
        Held = ad;
        Listen(ad);
        _OnAdsLoaded?.Invoke();
        Reporter.AppsFlyerTrackEvent("af_rewarded_successfullyloaded");
        Reporter.AdsRewardLoad();
    }

    /// <summary>
    /// Can come before or after the closing, depending on the network, so _OnAdsHidden alone does
    /// not tell that there was no reward.
    /// </summary>
    void OnRewarded(AdReward reward)
    {
        Log.Info($"Rewarded ad rewarded the user. Type: {reward.Type}, amount: {reward.Amount}.");
        _OnAdsReceiveReward?.Invoke();
        Reporter.AdsRewardComplete(placement, "AD MOB");
    }
}
