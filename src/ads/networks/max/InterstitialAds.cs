/*
 * Drives the interstitial unit of the MAX network, which holds the ad itself, so readiness is
 * asked of it each time. Load and Show send requests, and the answers come back through the
 * network's events, which the handlers turn into reports and the _OnAds events. The handlers are
 * connected from the first frame until the component is destroyed. Neither a closing nor a failure
 * starts a new load here; listeners have to call Load.
 */
using static Ads.AnalysticManager;

namespace Ads.Max;

public class InterstitialAds(IMaxFullScreen network) : Component
{
    const string adUnitId = "quayside-max-interstitial";

    public event Action<string, AdError>? _OnAdsLoadFail;
    public event Action<string, AdError, AdInfo>? _OnAdsDisplayFail;
    public event Action<string, AdInfo>? _OnAdsDone;
    public event Action<string, AdInfo>? _OnAdsLoaded;

    public bool IsCanShow => network.IsReady(adUnitId);

    public virtual void Load()
    {
        Log.Info("[MAX]: Load Interestial Ads");
        network.Load(adUnitId);
    }

    public virtual void Show()
    {
        // Sent before the readiness check, so it counts attempts to show, including those that are
        // turned away below.
        Reporter.AppsFlyerTrackEvent("af_inters_vidadazer");
        // Being turned away raises no event and starts no load; a caller that waits for _OnAdsDone
        // should look at IsCanShow first.
        if (!IsCanShow)
        {
            Log.Warning("Interstitial ad is not ready. Make sure to load it before showing.");
            return;
        }
        network.Show(adUnitId);
        DevLog.Log(DevId.Ovik, "ADS: SHOWING INTER");
    }

    /// <summary>
    /// Events raised before the first frame are missed, so a load whose outcome matters should not
    /// complete earlier.
    /// </summary>
    protected override void OnFirstFrame()
    {
        network.Loaded += OnLoaded;
        network.LoadFailed += OnLoadFailed;
        network.Displayed += OnDisplayed;
        network.DisplayFailed += OnDisplayFailed;
        network.Clicked += OnClicked;
        network.Hidden += OnHidden;
    }

    /// <summary>
    /// Mirrors OnFirstFrame. The network's events would otherwise keep this component reachable and
    /// go on calling it after its end, so a handler added there needs its removal here.
    /// </summary>
    protected override void OnDestroyed()
    {
        network.Loaded -= OnLoaded;
        network.LoadFailed -= OnLoadFailed;
        network.Displayed -= OnDisplayed;
        network.DisplayFailed -= OnDisplayFailed;
        network.Clicked -= OnClicked;
        network.Hidden -= OnHidden;
    }

    static void OnDisplayed(string unitId, AdInfo info)
    {
        Reporter.AppsFlyerTrackEvent("af_inters_displayed");
        Reporter.AdsInterShow(Placement.IN_GAME);
        Log.Info("[MAX]: OnInterstitialDisplayedEvent");
    }

    static void OnClicked(string unitId, AdInfo info)
    {
        Log.Info("[MAX]: OnInterstitialClickedEvent");
        Reporter.AdsInterClick();
    }

    void OnLoaded(string unitId, AdInfo info)
    {
        Reporter.AppsFlyerTrackEvent("af_inters_successfullyloaded");
        Reporter.AdsInterLoad();
        _OnAdsLoaded?.Invoke(unitId, info);
        Log.Info("[MAX]: OnInterstitialLoadedEvent");
    }

    void OnLoadFailed(string unitId, AdError error)
    {
        Reporter.AdsInterFail(error.Text);
        _OnAdsLoadFail?.Invoke(unitId, error);
        Log.Info("[MAX]: OnInterstitialLoadFailedEvent");
    }

    void OnDisplayFailed(string unitId, AdError error, AdInfo info)
    {
        Reporter.AdsInterFail(error.Text);
        _OnAdsDisplayFail?.Invoke(unitId, error, info);
        Log.Info("[MAX]: OnInterstitialAdFailedToDisplayEvent");
    }

    /// <summary>
    /// The report goes out before _OnAdsDone, so it precedes whatever the listeners start next,
    /// such as another load.
    /// </summary>
    void OnHidden(string unitId, AdInfo info)
    {
        DevLog.Log(DevId.Ovik, "ADS: HIDE INTER");
        Log.Info("[MAX]: OnInterstitialHiddenEvent");
        Reporter.AdsInterComplete(Placement.NONE);
        _OnAdsDone?.Invoke(unitId, info);
    }
}
