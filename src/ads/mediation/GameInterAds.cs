/*
 * Shows an interstitial from Max or, failing that, AdMob, and lets the caller go on afterwards.
 * Show stores the callback, then either shows an ad or runs the callback at once when none is due
 * or ready. For a shown ad the adapter's done or display-failure event leads through AdController
 * back to ReleaseCaller. The base class also queues retries and the next load, and calls the
 * parameterless Show when a load should be shown on arrival.
 */
namespace Ads;

/// <summary>Interstitials between screens, held back by the start level and the capping time.</summary>
public sealed class GameInterAds : AdController, IInterAds
{
    public const int MAX_RETRY_ATTEMPT = 10;

    public required Max.InterstitialAds? maxInterAds;
    public required AdMob.InterstitialAds? adsMobInterAds;

    STimer? cappingTimer;
    /// <summary>
    /// Set by Show and cleared by RunOnce just before it runs; null means that no caller is
    /// waiting.
    /// </summary>
    Action? callback;

    /// <summary>
    /// Load and display failures of a network share one counter. With 10, the tenth failure in a
    /// row still queues another load, while the eleventh gives up and sets the counter back to 0.
    /// </summary>
    protected override int MaxRetries => MAX_RETRY_ATTEMPT;
    protected override float RetryDelay => 4;
    protected override bool IsMaxReady => maxInterAds is { IsCanShow: true };

    static GameConfig config => Locator.Data.Config;
    static GameData gameData => Locator.Data.PlayerSave;

    /// <summary>
    /// The start level itself counts: with StartInterLevel 5, index 5 is due and 4 is not. A timer
    /// that is missing or not running does not hold the ad back.
    /// </summary>
    bool IsDue => !AdsManager.AreAdsSwitchedOff
        && !gameData.IsRemoveAds()
        && cappingTimer is not { IsStart: true }
        && gameData.user.normalLevelIndex >= config.StartInterLevel;

    /// <summary>
    /// Called by the base class after a load. A callback that has already run is null by now, which
    /// RunOnce accepts.
    /// </summary>
    public override void Show() => Show(callback);

    public void Show(Action? callback)
    {
        this.callback = callback;
        // Cleared before the choice, so that the paths without an ad leave isShowingAds false.
        OnScreen = null;
        if (!IsDue)
        {
            ReleaseCaller();
        }
        else if (maxInterAds is { IsCanShow: true })
        {
            maxInterAds.Show();
            OnShown(Network.Max);
        }
        else if (adsMobInterAds is { HoldsShowableAd: true })
        {
            adsMobInterAds.Show();
            OnShown(Network.AdMob);
        }
        else
        {
            // No network has an ad: both loads are queued for a later request, and the caller goes
            // on without waiting for them.
            QueueBothLoads();
            ReleaseCaller();
        }
    }

    public void Load() => LoadMaxAds();
    public void LoadMaxAds() => Load(Network.Max);
    public void LoadAdsModAds() => Load(Network.AdMob);

    /// <summary>
    /// Runs at creation, so the first interstitial is held back too, then when one is shown, and
    /// again on RESET_INTER_CAPPING, which a finished rewarded or interstitial ad posts.
    /// </summary>
    public void ResetInterCapping() => cappingTimer?.Start(config.InterCappingTime);

    protected override void OnCreate()
    {
        cappingTimer = TimerManager.Ins.PopSTimer();
        ResetInterCapping();
        GameEventManager.Ins.RegisterListenerEvent(EventID.RESET_INTER_CAPPING, ResetInterCapping);
        if (maxInterAds is { } max)
        {
            max._OnAdsLoaded += OnMaxAdsLoaded;
            max._OnAdsLoadFail += OnMaxAdsLoadFail;
            max._OnAdsDisplayFail += OnMaxAdsDisplayFail;
            max._OnAdsDone += OnMaxAdsDone;
        }
        if (adsMobInterAds is { } adMob)
        {
            adMob._OnAdsLoaded += OnAdsMobLoaded;
            adMob._OnAdsLoadFail += OnAdsMobLoadFail;
            adMob._OnAdsDisplayFail += OnAdsMobDisplayFail;
            adMob._OnAdsDone += OnAdsMobDone;
        }
    }

    /// <summary>
    /// Mirrors OnCreate handler by handler. Named methods are used because a lambda could not be
    /// removed this way.
    /// </summary>
    protected override void OnDestroyed()
    {
        GameEventManager.Ins.UnregisterListenerEvent(EventID.RESET_INTER_CAPPING, ResetInterCapping);
        if (maxInterAds is { } max)
        {
            max._OnAdsLoaded -= OnMaxAdsLoaded;
            max._OnAdsLoadFail -= OnMaxAdsLoadFail;
            max._OnAdsDisplayFail -= OnMaxAdsDisplayFail;
            max._OnAdsDone -= OnMaxAdsDone;
        }
        if (adsMobInterAds is { } adMob)
        {
            adMob._OnAdsLoaded -= OnAdsMobLoaded;
            adMob._OnAdsLoadFail -= OnAdsMobLoadFail;
            adMob._OnAdsDisplayFail -= OnAdsMobDisplayFail;
            adMob._OnAdsDone -= OnAdsMobDone;
        }
    }

    /// <summary>
    /// Null for an unwired adapter makes Load end the slot at once, so the queue moves on.
    /// </summary>
    protected override (Action Load, string LogLine)? Loader(Network network) => network switch
    {
        Network.Max when maxInterAds is not null => (maxInterAds.Load, "Load Max Inter Ads"),
        Network.AdMob when adsMobInterAds is not null => (adsMobInterAds.Load, "Load Ad Mob Inter Ads"),
        _ => null,
    };

    protected override void ReportGiveUp(Network network, Failure failure)
    {
        // Drops the wish that OnLoadFail left behind, so that an ad loaded much later does not
        // appear unasked.
        if (failure == Failure.Load) isShowOnLoad = false;
        AnalysticManager.Reporter.AdsInterFail((network, failure) switch
        {
            (Network.Max, _) => "Max inter ads failed to load after maximum retries.",
            (_, Failure.Load) => "Ads Mob inter ads failed to load after maximum retries.",
            _ => "Ads Mobs ads failed to load after maximum retries.",
        });
    }

    protected override void ReleaseCaller() => RunOnce(ref callback);

    void OnShown(Network network)
    {
        ResetInterCapping();
        // Makes the next app-open request a skipped one, so that the two ads do not follow each
        // other.
        GameEventManager.Ins.PostEvent(EventID.RESET_AOA_CAPPING);
        (Attempts(Network.Max), isShowOnLoad, OnScreen) = (0, false, network);
    }

    void OnDone(Network network)
    {
        // Must come before the next step: Load refuses an AdMob load while OnScreen is still
        // AdMob, and the new ad would not be fetched.
        OnMainThread(() => OnScreen = null);
        // ReleaseCaller is the step that waits in the main-thread queue, so the caller resumes
        // from there even if the event came on the main thread.
        OnAdsReceiveReward(network, ReleaseCaller);
    }

    void OnMaxAdsLoaded(string unitId, AdInfo info) => OnAdsLoaded();
    void OnMaxAdsLoadFail(string unitId, AdError error) => OnLoadFail(Network.Max);
    void OnMaxAdsDisplayFail(string unitId, AdError error, AdInfo info) => OnDisplayFail(Network.Max);
    void OnMaxAdsDone(string unitId, AdInfo info) => OnDone(Network.Max);

    void OnAdsMobLoaded() => OnAdsLoaded();
    void OnAdsMobLoadFail(AdError? error) => OnLoadFail(Network.AdMob);
    void OnAdsMobDisplayFail() => OnDisplayFail(Network.AdMob);
    void OnAdsMobDone() => OnDone(Network.AdMob);
}
