using Ads.AdMob;

namespace Ads.Local;

/// <summary>The events that every stand-in ad has.</summary>
abstract class LocalAd(LocalAdServer server) : IAdEvents
{
    public event Action<double, string>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;

    public string ResponseInfo => $"placeholder from {server.networkName}";

    protected LocalAdServer Server => server;

    public abstract void Destroy();

    protected void PostClicked() => server.Post(() => Clicked?.Invoke());
    protected void PostOpened() => server.Post(() => Opened?.Invoke());
    protected void PostClosed() => server.Post(() => Closed?.Invoke());

    protected void PostImpression() => server.Post(() =>
    {
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(LocalAdServer.Revenue, LocalAdServer.Currency);
    });
}

/// <summary>A card that can be shown once.</summary>
sealed class LocalFullScreenAd(LocalAdServer server, AdFormat format) : LocalAd(server), IFullScreenAd
{
    static readonly AdReward Reward = new("reward", 1);

    public event Action<AdError>? FailedToOpen;

    public bool CanShow { get; private set; } = true;

    public void Show(Action<AdReward>? rewarded = null)
    {
        string? refusal =
            !CanShow ? "The ad has been used."
            : Stage.FindAll<AdCard>().Any(other => !other.IsClosed) ? "Another ad is on the screen."
            : Server.Script.FailsToDisplay(format) ? "The ad could not be displayed."
            : null;
        CanShow = false;
        if (refusal is not null)
        {
            Server.Post(() => FailedToOpen?.Invoke(new(refusal)));
            return;
        }

        var card = Stage.Add(Server.card(format), Server.Owner);
        card.body.Clicked += PostClicked;
        card.Closed += wasWatched => End(wasWatched ? rewarded : null);
        PostOpened();
        PostImpression();
    }

    public override void Destroy() => CanShow = false;

    void End(Action<AdReward>? rewarded)
    {
        if (Server.Script.RewardsLast) PostClosed();
        if (rewarded is not null) Server.Post(() => rewarded(Reward));
        if (!Server.Script.RewardsLast) PostClosed();
    }
}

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
        if (isDestroyed) return;

        if (error is not null)
        {
            LoadFailed?.Invoke(error);
            return;
        }
        isLoaded = true;
        Loaded?.Invoke();
        if (!isHidden) PostImpression();
    }
}
