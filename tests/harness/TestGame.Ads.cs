using Ads.Local;

namespace Quayside.Harness;

public sealed partial class TestGame
{
    /// <summary>The scripts of the first and the second network, which last until the game is restarted.</summary>
    public AdScript[] AdNetworks => [.. Stage.FindAll<LocalAdServer>().Select(server => server.Script)];

    public bool ShowsAd => IsOpen<AdCard>();
    public bool ShowsBanner => Stage.FindAll<AdBanner>().Any(banner => banner.IsShown);

    /// <summary>Closes the ad as soon as it lets itself be closed, which for a video is before its reward.</summary>
    public TestGame CloseAd()
    {
        var card = Await<AdCard>();
        return Click(card.closeButton).RunUntil(() => !card.IsAlive);
    }

    public TestGame WatchAd()
    {
        var card = Await<AdCard>();
        return RunUntil(() => card.IsWatched).CloseAd();
    }

    /// <summary>No network fills from now on. To refuse every video, call it right after the start.</summary>
    public TestGame WithoutAdFill()
    {
        foreach (var network in AdNetworks) network.Load = _ => LoadOutcome.NoFill;
        return this;
    }

    /// <summary>Every network fills again, so that a video that was refused is shown when its next retry loads.</summary>
    public TestGame WithAdFill()
    {
        foreach (var network in AdNetworks) network.Load = _ => LoadOutcome.Fill;
        return this;
    }

    /// <summary>The adapters log a network's failures as errors, and those are the script's doing.</summary>
    static bool IsAdFailure(LogEntry entry) => entry.Exception is null && entry.Text.Contains(" ad failed to ", StringComparison.Ordinal);
}
