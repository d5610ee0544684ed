/*
 * Assembles the game's advertising and analytics from local services, so that no outside one is
 * called. Two local servers back one network each, and every ad format except the app-open one
 * wraps an ad from both. One scene object owns the servers and all the components, and the
 * returned manager holds that owner along with the wrappers.
 */
using Ads;
using Ads.Local;
using AdMob = Ads.AdMob;
using Max = Ads.Max;

namespace Quayside.Content;

/// <summary>The ad service and the analytics reporter, wired to the local stand-ins of the four outside services.</summary>
static class AdServices
{
    /// <summary>
    /// Add returns the component it attaches, so each line both attaches and assigns. Inner calls
    /// run first, which puts the single networks' ads on the owner before the wrapper that uses
    /// them.
    /// </summary>
    public static AdsManager Build()
    {
        var (first, second) = (Server("First network"), Server("Second network"));
        var (max, adMob) = (new LocalMaxNetwork(first), new LocalAdMobNetwork(second));
        var owner = new SceneObject().With(first, second);
        // This one is reached through the owner alone; the manager's appOpenAds wraps the other
        // network's.
        owner.Add(new Max.AppOpenAds(max.AppOpen) { adUnitId = "quayside-max-app-open" });
        return new()
        {
            Owner = owner,
            maxNetwork = max,
            adMobNetwork = adMob,
            analysticManager = owner.Add(new AnalysticManager
            {
                events = new LocalEventService(Runtime.DataFolder),
                attribution = new LocalAttributionService(Runtime.DataFolder),
                isInEditor = DebugManager.Ins is not null,
            }),
            reward = owner.Add(new GameRewardAds
            {
                maxRewardedAds = owner.Add(new Max.RewardedAds(max.Rewarded)),
                adMobRewardAds = owner.Add(new AdMob.RewardedAds(adMob)),
            }),
            interstitial = owner.Add(new GameInterAds
            {
                maxInterAds = owner.Add(new Max.InterstitialAds(max.Interstitial)),
                adsMobInterAds = owner.Add(new AdMob.InterstitialAds(adMob)),
            }),
            banner = owner.Add(new GameBannerAds
            {
                bannerAds = owner.Add(new Max.BannerAds(max.Banner)),
                adMobAds = owner.Add(new AdMob.BannerAds(adMob)),
            }),
            appOpenAds = owner.Add(new GameAppOpenAds { AppOpenAds = owner.Add(new AdMob.AppOpenAds(adMob)) }),
        };
    }

    /// <summary>
    /// Both servers show the same card and banner and differ by name.
    /// </summary>
    static LocalAdServer Server(string name) => new() { networkName = name, card = AdPlaceholders.Card, banner = AdPlaceholders.Banner };
}
