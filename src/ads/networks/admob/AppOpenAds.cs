/*
 * Holds one AdMob app-open ad at a time. Load drops the held one and asks the network,
 * OnLoadCompleted stores the answer and listens to it, and Show presents it. Closing the ad or
 * failing to open it loads the next, while a failed load is only logged.
 */
namespace Ads.AdMob;

public enum AppState { Background, Foreground }

public sealed class AppOpenAds(IAdMobNetwork network) : HeldAdAdapter("App open ad")
{
    const string adUnitId = "quayside-admob-app-open";

    public IFullScreenAd? ad => Held;
    public bool isShowingAd { get; set; }
    /// <summary>
    /// Says only that an ad is held; Show also asks for CanShow.
    /// </summary>
    public bool IsAdAvailable => ad is not null;

    public void Load()
    {
        DropHeldAd();
        Log.Info("Loading the app open ad.");
        network.Load(AdFormat.AppOpen, adUnitId, OnLoadCompleted);
    }

    public void Show()
    {
        if (ad is not { CanShow: true })
        {
            Log.Error("App open ad is not ready yet.");
            return;
        }
        Log.Info("Showing app open ad.");
        ad.Show();
    }

    public void OnAppStateChanged(AppState state) => Log.Info($"App State changed to : {state}");

    protected override void OnClosed()
    {
        base.OnClosed();
        Load();
    }

    protected override void OnFailedToOpen(AdError error)
    {
        Log.Error($"App open ad failed to open full screen content with error : {error}");
        Load();
    }

    void OnLoadCompleted(IFullScreenAd? loaded, AdError? error)
    {
        // Held is not set here, so Show keeps logging an error until a later Load succeeds.
        if (loaded is null || error is not null)
        {
            Log.Error($"app open ad failed to load an ad with error : {error}");
            return;
        }
        Log.Info($"App open ad loaded with response : {loaded.ResponseInfo}");
        Held = loaded;
        Listen(loaded);
    }
}
