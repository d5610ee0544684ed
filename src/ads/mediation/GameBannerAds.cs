/*
 * Drives two banners: the Max one, which shows itself after each load, and the AdMob one, which is
 * reached only through the typed calls and Init. OnCreate subscribes to the Max adapter's events,
 * and OnDestroyed takes the same handlers off again.
 */
namespace Ads;

/// <summary>The bottom banner, shown whenever one has loaded unless ads were removed.</summary>
public sealed class GameBannerAds : Component, IBannerAds
{
    public const int MAX_RETRY = 30;

    public required Max.BannerAds bannerAds;
    public required AdMob.BannerAds adMobAds;

    readonly MainThread mainThread = new();

    public int currentRetry { get; private set; }

    static GameData gameData => Locator.Data.PlayerSave;

    public void Show()
    {
        if (AdsManager.AreAdsSwitchedOff || gameData.IsRemoveAds()) return;

        bannerAds.Show();
        currentRetry = 0;
    }

    public void Hide() => bannerAds.Hide();
    public void Load() { }

    /// <summary>
    /// The AdMob banner is shown by loading it, so COLLAPSIVE maps to Load here.
    /// </summary>
    public void Show(IBannerAds.TYPE type) => ByType(type, bannerAds.Show, adMobAds.Load);
    public void Hide(IBannerAds.TYPE type) => ByType(type, bannerAds.Hide, adMobAds.Hide);

    public void Init() => adMobAds.InitBanner();
    public void InitBanner() => bannerAds.InitBanner();

    protected override void OnCreate()
    {
        bannerAds._OnAdsLoaded += OnMaxBannerLoaded;
        bannerAds._OnAdsLoadFail += OnMaxBannerLoadFail;
    }

    protected override void OnDestroyed()
    {
        bannerAds._OnAdsLoaded -= OnMaxBannerLoaded;
        bannerAds._OnAdsLoadFail -= OnMaxBannerLoadFail;
    }

    /// <summary>
    /// Picks the action by type; a type other than these two does nothing.
    /// </summary>
    static void ByType(IBannerAds.TYPE type, Action forMax, Action forCollapsible)
    {
        if (AdsManager.AreAdsSwitchedOff) return;

        if (type == IBannerAds.TYPE.MAX) forMax();
        else if (type == IBannerAds.TYPE.COLLAPSIVE) forCollapsible();
    }

    /// <summary>The network's own refresh tries again.</summary>
    static void OnMaxBannerLoadFail(string unitId, AdError error) { }

    /// <summary>
    /// The event may arrive on another thread. Show tests the switch and the removed-ads state
    /// again at each load, so a banner that loads after ads were removed stays unshown.
    /// </summary>
    void OnMaxBannerLoaded(string unitId, AdInfo info) => mainThread.Run(Show);
}
