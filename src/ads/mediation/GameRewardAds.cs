/*
 * Shows a rewarded video from Max or, failing that, AdMob, and serves two callbacks: one pays the
 * reward, the other lets the caller go on. The adapters' reward events lead through
 * OnAdsReceiveReward to GrantReward, and their hidden events to OnAddHidden. Failures run only the
 * second callback. While an ad is on screen AdsManager starts no queued load, so OnAddHidden has
 * to end the slot to set the queue going again.
 */
namespace Ads;

/// <summary>Rewarded videos, from the first network that has one.</summary>
public sealed class GameRewardAds : AdController, IRewardAds
{
    public const int MAX_RETRY_ATTEMPT = 6;
    public const float RETRY_LOAD_TIME = 2;

    public required Max.RewardedAds? maxRewardedAds;
    public required AdMob.RewardedAds? adMobRewardAds;

    Placement placement;
    /// <summary>
    /// Outlives hiddenCallback when no ad is ready: only that one runs then, and this one stays for
    /// an ad shown on load, until it is paid or the next request replaces it.
    /// </summary>
    Action? rewardCallback;
    Action? hiddenCallback;

    /// <summary>
    /// AdsManager reads this before it starts a load.
    /// </summary>
    public bool IsShowingAds => isShowingAds;

    /// <summary>
    /// With 6, the sixth failure in a row still queues a load and the seventh gives up.
    /// </summary>
    protected override int MaxRetries => MAX_RETRY_ATTEMPT;
    protected override float RetryDelay => 3;
    protected override bool IsMaxReady => maxRewardedAds is { IsCanShow: true };

    /// <summary>
    /// Used when a load should be shown on arrival; it repeats the last request from the stored
    /// fields.
    /// </summary>
    public override void Show() => Show(rewardCallback, hiddenCallback, placement);

    public void Show(Action? rewardCallBack, Action? hiddenCallBack, Placement placement)
    {
        (this.placement, rewardCallback, hiddenCallback) = (placement, rewardCallBack, hiddenCallBack);
        OnScreen = null;
        if (AdsManager.AreAdsSwitchedOff)
        {
            // With ads switched off the reward is paid at once, without a video.
            RunOnce(ref rewardCallback);
        }
        else if (maxRewardedAds is { IsCanShow: true })
        {
            maxRewardedAds.Show(placement);
            OnShown(Network.Max);
        }
        else if (adMobRewardAds is { HoldsShowableAd: true })
        {
            adMobRewardAds.Show(placement);
            OnShown(Network.AdMob);
        }
        else
        {
            // Both networks are asked, and the caller is let go at once instead of waiting for a
            // load.
            QueueBothLoads();
            ReleaseCaller();
        }
    }

    public void Load() { }
    public void LoadMaxAds() => Load(Network.Max);
    public void LoadAdMobAds() => Load(Network.AdMob);

    protected override void OnCreate()
    {
        if (maxRewardedAds is { } max)
        {
            max._OnAdsLoaded += OnMaxAdsLoaded;
            max._OnAdsLoadFail += OnMaxAdsLoadFail;
            max._OnAdsDisplayFail += OnMaxAdsDisplayFail;
            max._OnAdsReceiveReward += OnMaxAdsReceiveReward;
            max._OnAdsHidden += OnMaxAdsHidden;
        }
        if (adMobRewardAds is { } adMob)
        {
            adMob._OnAdsLoaded += OnAdsMobLoaded;
            adMob._OnAdsLoadFail += OnAdsMobLoadFail;
            adMob._OnAdsDisplayFail += OnAdsMobDisplayFail;
            adMob._OnAdsReceiveReward += OnAdsMobReceiveReward;
            adMob._OnAdsHidden += OnAdsMobHidden;
        }
    }

    /// <summary>
    /// Takes off the same named handlers that OnCreate added; an adapter that is not wired is
    /// passed over in both.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (maxRewardedAds is { } max)
        {
            max._OnAdsLoaded -= OnMaxAdsLoaded;
            max._OnAdsLoadFail -= OnMaxAdsLoadFail;
            max._OnAdsDisplayFail -= OnMaxAdsDisplayFail;
            max._OnAdsReceiveReward -= OnMaxAdsReceiveReward;
            max._OnAdsHidden -= OnMaxAdsHidden;
        }
        if (adMobRewardAds is { } adMob)
        {
            adMob._OnAdsLoaded -= OnAdsMobLoaded;
            adMob._OnAdsLoadFail -= OnAdsMobLoadFail;
            adMob._OnAdsDisplayFail -= OnAdsMobDisplayFail;
            adMob._OnAdsReceiveReward -= OnAdsMobReceiveReward;
            adMob._OnAdsHidden -= OnAdsMobHidden;
        }
    }

    protected override (Action Load, string LogLine)? Loader(Network network) => network switch
    {
        Network.Max when maxRewardedAds is not null => (maxRewardedAds.Load, "Load Max Reward Ads"),
        Network.AdMob when adMobRewardAds is not null => (adMobRewardAds.Load, "Load Ad Mob Reward Ads"),
        _ => null,
    };

    protected override void ReportGiveUp(Network network, Failure failure) =>
        AnalysticManager.Reporter.AdsRewardFail(Placement.NONE, network == Network.Max
            ? "Max reward ads failed to load after maximum retries."
            : "Ads Mob reward ads failed to load after maximum retries.");

    /// <summary>
    /// Leaves the reward callback alone, so a failed or closed ad does not pay by itself.
    /// </summary>
    protected override void ReleaseCaller() => RunOnce(ref hiddenCallback);

    /// <summary>
    /// Runs after the adapter's Show. Clearing isShowOnLoad keeps a load that arrives meanwhile
    /// from asking for another show.
    /// </summary>
    void OnShown(Network network)
    {
        GameEventManager.Ins.PostEvent(EventID.RESET_AOA_CAPPING);
        (Attempts(network), isShowOnLoad, OnScreen) = (0, false, network);
    }

    /// <summary>
    /// The callback is cleared as it runs, so a second reward event for the same ad finds null and
    /// pays nothing.
    /// </summary>
    void GrantReward() => RunOnce(ref rewardCallback);

    void OnAddHidden()
    {
        // Must precede EndSlot: StartNextLoad returns early while IsShowingAds is true, and the
        // waiting loads would stay put.
        OnScreen = null;
        ReleaseCaller();
        EndSlot();
    }

    void OnMaxAdsLoaded(string unitId, AdInfo info) => OnAdsLoaded();
    void OnMaxAdsLoadFail(string unitId, AdError error) => OnLoadFail(Network.Max);
    void OnMaxAdsDisplayFail(string unitId, AdError error, AdInfo info) => OnDisplayFail(Network.Max);
    /// <summary>
    /// The payment waits in the main-thread queue, even when the event is already on that thread.
    /// </summary>
    void OnMaxAdsReceiveReward(string unitId, AdReward reward, AdInfo info) => OnAdsReceiveReward(Network.Max, GrantReward);
    /// <summary>
    /// Runs at once on the main thread, so the hidden callback can come before the queued reward
    /// callback.
    /// </summary>
    void OnMaxAdsHidden(string unitId, AdInfo info) => OnMainThread(OnAddHidden);

    void OnAdsMobLoaded() => OnAdsLoaded();
    void OnAdsMobLoadFail(AdError? error) => OnLoadFail(Network.AdMob);
    void OnAdsMobDisplayFail() => OnDisplayFail(Network.AdMob);
    /// <summary>
    /// The next load is queued here too, but it waits until OnAddHidden has cleared OnScreen.
    /// </summary>
    void OnAdsMobReceiveReward() => OnAdsReceiveReward(Network.AdMob, GrantReward);
    /// <summary>
    /// Goes through the queue even on the main thread, and so lines up behind a reward step that
    /// was queued earlier.
    /// </summary>
    void OnAdsMobHidden() => MainThread.Enqueue(OnAddHidden);
}
