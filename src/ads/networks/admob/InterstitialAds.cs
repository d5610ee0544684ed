/*
 * Loads and shows one interstitial at a time, and passes its outcome on to listeners and to the
 * Reporter. Load goes through TryBeginLoad in HeldAdAdapter, which drops the held ad;
 * OnLoadCompleted then stores the new one and listens to it. A shown ad stays in Held after its
 * closing until the next Load. Nothing here asks for a follow-up by itself, so that is up to the
 * listeners of the events.
 */
using static Ads.AnalysticManager;

namespace Ads.AdMob;

public sealed class InterstitialAds(IAdMobNetwork network) : HeldAdAdapter("Interstitial ad")
{
    const string _adUnitId = "quayside-admob-interstitial";

    public event Action? _OnAdsDisplayFail;
    public event Action<AdError?>? _OnAdsLoadFail;
    public event Action? _OnAdsDone;
    public event Action? _OnAdsLoaded;

    public IFullScreenAd? _interstitialAd => Held;

    /// <summary>An ad is held, though it may have been shown already.</summary>
    public bool IsCanShow => _interstitialAd is not null;

    public void Load()
    {
        if (!TryBeginLoad("Ad is already loading.")) return;

        Log.Info("Loading the interstitial ad.");
        network.Load(AdFormat.Interstitial, _adUnitId, OnLoadCompleted);
    }

    public void Show()
    {
        // IsCanShow would not do here, since it stays true for a held ad that has been used. The
        // ad itself is asked.
        if (_interstitialAd is not { CanShow: true })
        {
            Log.Error("Interstitial ad is not ready yet.");
            return;
        }
        Log.Info("Showing interstitial ad.");
        _interstitialAd.Show();
    }

    protected override void OnClicked()
    {
        base.OnClicked();
        Reporter.AdsInterClick();
    }

    protected override void OnOpened()
    {
        Reporter.AppsFlyerTrackEvent("af_inters_displayed");
        Reporter.AdsInterShow(Placement.IN_GAME);
        base.OnOpened();
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        Reporter.AdsInterComplete(Placement.IN_GAME);
        _OnAdsDone?.Invoke();
    }

    protected override void OnFailedToOpen(AdError error)
    {
        Log.Error($"Interstitial ad failed to open full screen content with error: {error}");
        Reporter.AdsInterFail(error.Text);
        _OnAdsDisplayFail?.Invoke();
    }

    void OnLoadCompleted(IFullScreenAd? ad, AdError? error)
    {
        // Cleared before the events are raised, so that a listener to _OnAdsLoadFail can call Load
        // at once without being turned away.
        isLoading = false;
        if (ad is null || error is not null)
        {
            Log.Error($"interstitial ad failed to load an ad with error : {error}");
            _OnAdsLoadFail?.Invoke(error);
            Reporter.AdsInterFail($"{error}");
            return;
        }
        Log.Info($"Interstitial ad loaded with response : {ad.ResponseInfo}");
        // Set before _OnAdsLoaded, so that its listeners already find the new ad in IsCanShow and
        // Show.
        Held = ad;
        _OnAdsLoaded?.Invoke();
        Reporter.AppsFlyerTrackEvent("af_inters_successfullyloaded");
        Reporter.AdsInterLoad();
        Listen(ad);
    }
}
