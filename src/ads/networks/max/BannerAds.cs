/*
 * Runs the MAX banner, whose loading is left to the network's own refresh. InitBanner creates the
 * banner, connects the handlers and starts that refresh; Show and Hide then merely switch its
 * visibility. Load outcomes are passed on through _OnAdsLoaded and _OnAdsLoadFail.
 */
namespace Ads.Max;

public class BannerAds(IMaxBanner network) : Component
{
    const string bannerAdUnitId = "quayside-max-banner";

    public event Action<string, AdError>? _OnAdsLoadFail;
    public event Action<string, AdInfo>? _OnAdsLoaded;

    /// <summary>
    /// Meant to run once: each call adds all the handlers again and asks for another refresh, so a
    /// second one would log and pass on each event twice.
    /// </summary>
    public void InitBanner()
    {
        network.CreateAtBottom(bannerAdUnitId);
        network.Loaded += OnLoaded;
        network.LoadFailed += OnLoadFailed;
        network.Clicked += (_, _) => Log.Info("[MAX]: OnBannerAdClickedEvent");
        network.RevenuePaid += (_, _) => Log.Info("[MAX]: OnBannerAdRevenuePaidEvent");
        network.Expanded += (_, _) => Log.Info("[MAX]: OnBannerAdExpandedEvent");
        network.Collapsed += (_, _) => Log.Info("[MAX]: OnBannerAdCollapsedEvent");
        network.CreateAtBottom(bannerAdUnitId);
        network.StartAutoRefresh(bannerAdUnitId);
    }

    public virtual void Show() => network.Show(bannerAdUnitId);
    public virtual void Hide() => network.Hide(bannerAdUnitId);

    /// <summary>The network's own refresh does the loading.</summary>
    public void Load() { }

    void OnLoaded(string unitId, AdInfo info)
    {
        Log.Info("[MAX]: OnBannerAdLoadedEvent");
        _OnAdsLoaded?.Invoke(unitId, info);
    }

    /// <summary>
    /// Nothing is retried here, since the next refresh brings another attempt.
    /// </summary>
    void OnLoadFailed(string unitId, AdError error)
    {
        Log.Info("[MAX]: OnBannerAdLoadFailedEvent");
        _OnAdsLoadFail?.Invoke(unitId, error);
    }
}
