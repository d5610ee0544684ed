namespace Ads.AdMob;

/// <summary>An adapter that holds one full-screen ad and listens to it until the next load replaces it.</summary>
/// <param name="title">How the log names the ad.</param>
public abstract class HeldAdAdapter(string title) : Component
{
    protected bool isLoading;

    public bool HoldsShowableAd => Held is { CanShow: true };

    protected IFullScreenAd? Held { get; set; }

    /// <summary>Drops the held ad to make way for the next, unless a load is under way; then it logs the warning.</summary>
    protected bool TryBeginLoad(string warning)
    {
        if (isLoading)
        {
            Log.Warning(warning);
            return false;
        }
        isLoading = true;
        DropHeldAd();
        return true;
    }

    protected void Listen(IFullScreenAd ad)
    {
        ad.Paid += OnPaid;
        ad.ImpressionRecorded += OnImpression;
        ad.Clicked += OnClicked;
        ad.Opened += OnOpened;
        ad.Closed += OnClosed;
        ad.FailedToOpen += OnFailedToOpen;
    }

    protected void DropHeldAd()
    {
        if (Held is not { } ad) return;

        ad.Paid -= OnPaid;
        ad.ImpressionRecorded -= OnImpression;
        ad.Clicked -= OnClicked;
        ad.Opened -= OnOpened;
        ad.Closed -= OnClosed;
        ad.FailedToOpen -= OnFailedToOpen;
        ad.Destroy();
        Held = null;
    }

    protected virtual void OnClicked() => Log.Info($"{title} was clicked.");
    protected virtual void OnOpened() => Log.Info($"{title} full screen content opened.");
    protected virtual void OnClosed() => Log.Info($"{title} full screen content closed.");
    protected abstract void OnFailedToOpen(AdError error);

    void OnPaid(double value, string currency) => Log.Info($"{title} paid {value} {currency}.");
    void OnImpression() => Log.Info($"{title} recorded an impression.");
}
