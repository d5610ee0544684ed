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

    /// <summary>
    /// The handlers are looked up when the posted action runs, so one that is added after the post
    /// but before its delivery is still called.
    /// </summary>
    protected void PostClicked() => server.Post(() => Clicked?.Invoke());
    protected void PostOpened() => server.Post(() => Opened?.Invoke());
    protected void PostClosed() => server.Post(() => Closed?.Invoke());

    /// <summary>
    /// One post raises both, so the payment follows its impression with no other event of the queue
    /// in between.
    /// </summary>
    protected void PostImpression() => server.Post(() =>
    {
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(LocalAdServer.Revenue, LocalAdServer.Currency);
    });
}
