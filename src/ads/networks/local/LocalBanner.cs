/*
 * Imitates a banner view with an AdBanner strip. The methods just set flags, and the strip reads
 * them each frame through isWanted to decide whether it is seen.
 */
using Ads.AdMob;

namespace Ads.Local;

/// <summary>A strip at the bottom of the screen. It is seen while it is loaded and not hidden.</summary>
sealed class LocalBanner(LocalAdServer server) : LocalAd(server), IBannerView
{
    AdBanner? strip;
    bool isHidden;
    bool isLoaded;
    bool isDestroyed;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;

    public void Load(IReadOnlyDictionary<string, string> extras)
    {
        // The strip is made on the first load and kept for later ones, so a refresh adds neither a
        // second strip nor a second click handler.
        if (strip is null)
        {
            strip = Stage.Add(Server.banner(), Server.Owner);
            strip.isWanted = () => isLoaded && !isHidden && !isDestroyed;
            strip.body.Clicked += PostClicked;
        }
        Server.Load(AdFormat.Banner, OnLoadCompleted);
    }

    public void Show() => isHidden = false;
    public void Hide() => isHidden = true;

    public override void Destroy()
    {
        isDestroyed = true;
        strip?.Owner.Destroy();
    }

    void OnLoadCompleted(AdError? error)
    {
        // A load takes a moment, so the banner may have been destroyed before its answer comes.
        if (isDestroyed) return;

        if (error is not null)
        {
            LoadFailed?.Invoke(error);
            return;
        }
        isLoaded = true;
        Loaded?.Invoke();
        // A load that completes while hidden earns no impression, and a later Show does not make
        // up for it.
        if (!isHidden) PostImpression();
    }
}
