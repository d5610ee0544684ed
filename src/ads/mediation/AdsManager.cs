/*
 * Starts both ad networks and shares one load slot between the rewarded and interstitial
 * controllers. A controller hands in a load through OnAddLoadAds and reports its end through
 * OnTriggerLoadAds; both lead to StartNextLoad, which runs the oldest waiting load if the slot is
 * free and no rewarded ad is showing. The queue and isLoading have no lock, so the networks' start
 * callbacks are brought to the main thread before they touch them.
 */
using Ads.AdMob;
using Ads.Max;

namespace Ads;

/// <summary>The ad service: it starts both networks and runs the controllers' loads one at a time.</summary>
public sealed class AdsManager : Singleton<AdsManager>, IAdsService
{
    const string RevenueCurrency = "USD";

    public required GameAppOpenAds appOpenAds;
    public required GameBannerAds banner;
    public required GameRewardAds reward;
    public required GameInterAds interstitial;
    public required AnalysticManager analysticManager;
    public required IMaxNetwork maxNetwork;
    public required IAdMobNetwork adMobNetwork;

    readonly Queue<Action> loadActions = [];
    readonly MainThread mainThread = new();
    /// <summary>
    /// True from the moment a load is taken until a controller reports its end. A load that never
    /// reports would hold up those behind it.
    /// </summary>
    bool isLoading;

    public IAds AppOpen => appOpenAds;
    public IAds Banner => banner;
    public IRewardAds Reward => reward;
    public IInterAds Inter => interstitial;
    public IAnalytic Analytic => analysticManager;

    /// <summary>
    /// Without a DebugManager the pattern does not match, so ads stay on.
    /// </summary>
    internal static bool AreAdsSwitchedOff => DebugManager.Ins is { IsShowAds: false };

    protected override int OrderGroup => OrderGroups.AdsAndScreens;

    AdController[] Controllers => [reward, interstitial];

    public void OnAddLoadAds(Action loadAction)
    {
        loadActions.Enqueue(loadAction);
        DevLog.Log(DevId.Ovik, $"Add Load Ads - {isLoading} - {loadActions.Count}");
        StartNextLoad();
    }

    /// <summary>
    /// A closed rewarded ad also ends up here, which restarts loads that waited while it was on
    /// screen.
    /// </summary>
    public void OnTriggerLoadAds()
    {
        isLoading = false;
        StartNextLoad();
    }

    public void OnRewardedAdRevenuePaidEvent(string adUnitId, AdInfo adInfo) => analysticManager.attribution.LogAdRevenue(
        new(adInfo.NetworkName, "MAX", adInfo.Revenue, RevenueCurrency, new Dictionary<string, string>
        {
            ["ad_platform"] = "appLovin",
            ["ad_source"] = adInfo.NetworkName,
            ["ad_unit_name"] = adUnitId,
            ["ad_format"] = $"{adInfo.Format}",
            ["placement"] = adInfo.Placement,
            ["value"] = $"{adInfo.Revenue}",
            ["currency"] = RevenueCurrency,
        }));

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        // Set before the early return, so that callers find an ad service even with ads switched
        // off.
        Locator.Ads = this;
        if (AreAdsSwitchedOff) return;

        // The first slot belongs to the rewarded load that follows the first network's start.
        isLoading = true;
        // Subscribed before Initialize, so that a network which starts at once is still heard.
        maxNetwork.Initialized += () => mainThread.Run(OnMaxInitialized);
        maxNetwork.Rewarded.RevenuePaid += OnRewardedAdRevenuePaidEvent;
        maxNetwork.Initialize();
        adMobNetwork.Initialize(() => mainThread.Run(OnAdMobInitialized));
        foreach (var controller in Controllers)
        {
            controller._OnAddLoadAds += OnAddLoadAds;
            controller._OnTriggerLoadAds += OnTriggerLoadAds;
        }
    }

    protected override void OnPause(bool paused)
    {
        DevLog.Log(DevId.Ovik, $"APPLICATION PAUSE: {paused}");
        if (!paused) Clock.Scale = 1;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also holds after OnCreate's
    /// early return.
    /// </summary>
    protected override void OnDestroyed()
    {
        foreach (var controller in Controllers)
        {
            controller._OnAddLoadAds -= OnAddLoadAds;
            controller._OnTriggerLoadAds -= OnTriggerLoadAds;
        }
    }

    void OnMaxInitialized()
    {
        // Runs directly because OnCreate already reserved the slot for it; in the queue it would
        // wait for that very slot. The interstitial load queued next starts when this one ends.
        reward.LoadMaxAds();
        OnAddLoadAds(interstitial.LoadMaxAds);
        banner.InitBanner();
    }

    void OnAdMobInitialized()
    {
        OnAddLoadAds(reward.LoadAdMobAds);
        OnAddLoadAds(interstitial.LoadAdsModAds);
        DevLog.Log(DevId.Ovik, "Init Ads Mob Complete!!!");
    }

    void StartNextLoad()
    {
        if (isLoading || reward.IsShowingAds || loadActions.Count == 0) return;

        DevLog.Log(DevId.Ovik, $"Trigger Load Ads - {loadActions.Count}");

        // Taken before the action runs, so that one which ends at once frees the slot for the next.
        isLoading = true;
        loadActions.Dequeue()();
    }
}
