/*
 * Drives the rewarded unit of the MAX network and reports each step under the placement last given
 * to Show. Requests go out through Load and Show, and the answers return as network events,
 * connected in the first frame. The reward and the closing are separate events, passed on as
 * _OnAdsReceiveReward and _OnAdsHidden. Failed loads are counted but not repeated here; that is
 * left to the listeners.
 */
using static Ads.AnalysticManager;

namespace Ads.Max;

public sealed class RewardedAds(IMaxFullScreen network) : Component
{
    const string adUnitId = "quayside-max-rewarded";

    /// <summary>
    /// The network's events carry no such value, so the handlers read it from here. It outlives the
    /// ad: a load that fails later is reported under the last placement shown, or under the enum's
    /// default before the first.
    /// </summary>
    Placement placement;

    public event Action<string, AdError>? _OnAdsLoadFail;
    public event Action<string, AdError, AdInfo>? _OnAdsDisplayFail;
    public event Action<string, AdReward, AdInfo>? _OnAdsReceiveReward;
    public event Action<string, AdInfo>? _OnAdsHidden;
    public event Action<string, AdInfo>? _OnAdsLoaded;

    /// <summary>Load failures since the last load that succeeded.</summary>
    public int retryAttempt { get; private set; }

    public bool IsCanShow => network.IsReady(adUnitId);

    public void Load() => network.Load(adUnitId);

    /// <summary>
    /// Stores the placement before showing, so that the events that follow are reported under it.
    /// The offer is reported even if no ad is ready.
    /// </summary>
    public void Show(Placement placement)
    {
        this.placement = placement;
        Reporter.AdsRewardOffer(placement);
        Show();
    }

    /// <summary>
    /// Called directly, it keeps the placement of the previous call and reports no offer.
    /// </summary>
    public void Show()
    {
        Reporter.AppsFlyerTrackEvent("af_rewarded_vidadazer");
        if (IsCanShow) network.Show(adUnitId);
        else Log.Warning("Rewarded ad is not ready. Make sure to load it before showing.");
    }

    protected override void OnFirstFrame()
    {
        network.Loaded += OnLoaded;
        network.LoadFailed += OnLoadFailed;
        network.Displayed += OnDisplayed;
        network.DisplayFailed += OnDisplayFailed;
        network.Clicked += OnClicked;
        network.Hidden += OnHidden;
        network.RewardReceived += OnRewardReceived;
    }

    void OnLoaded(string unitId, AdInfo info)
    {
        Reporter.AppsFlyerTrackEvent("af_rewarded_successfullyloaded");
        Log.Info("[MAX]: OnRewardedAdLoadedEvent");
        _OnAdsLoaded?.Invoke(unitId, info);
        // Reset after the listeners have run, so they can still see how many failures came before.
        // After two failures and a fill they read 2, and later readers 0.
        retryAttempt = 0;
    }

    void OnLoadFailed(string unitId, AdError error)
    {
        Log.Info("[MAX]: OnRewardedAdLoadFailedEvent");
        // Counted before _OnAdsLoadFail, so its listeners see this failure included: 1 at the
        // first, 2 at the second. That suits a wait that grows with each attempt.
        retryAttempt++;
        Reporter.AdsRewardFail(placement, error.Text);
        _OnAdsLoadFail?.Invoke(unitId, error);
    }

    void OnDisplayed(string unitId, AdInfo info)
    {
        Log.Info("[MAX]: OnRewardedAdDisplayedEvent");
        Reporter.AdsRewardShow(placement);
        Reporter.AppsFlyerTrackEvent("af_rewarded_displayed");
    }

    void OnDisplayFailed(string unitId, AdError error, AdInfo info)
    {
        Log.Info("[MAX]: OnRewardedAdFailedToDisplayEvent");
        Reporter.AdsRewardFail(placement, error.Text);
        _OnAdsDisplayFail?.Invoke(unitId, error, info);
    }

    void OnClicked(string unitId, AdInfo info)
    {
        Log.Info("[MAX]: OnRewardedAdClickedEvent");
        Reporter.AdsRewardClick(placement);
    }

    /// <summary>
    /// The network may report the reward after this, so a listener should not take the closing
    /// alone as a missed reward.
    /// </summary>
    void OnHidden(string unitId, AdInfo info)
    {
        Log.Info("[MAX]: OnRewardedAdHiddenEvent");
        _OnAdsHidden?.Invoke(unitId, info);
    }

    void OnRewardReceived(string unitId, AdReward reward, AdInfo info)
    {
        Log.Info("[MAX]: OnRewardedAdReceivedRewardEvent");
        Reporter.AdsRewardComplete(placement, "MAX");
        _OnAdsReceiveReward?.Invoke(unitId, reward, info);
    }
}
