namespace Ads;

/// <summary>What the rewarded and the interstitial controller share: loads through the service's queue, retries and giving up.</summary>
public abstract class AdController : Component
{
    readonly MainThread mainThread = new();

    int maxTryAttempt;
    int adsMobTryAttempt;

    protected enum Network { Max, AdMob }

    protected enum Failure { Load, Display }

    public Action? _OnTriggerLoadAds { get; set; }
    public Action<Action>? _OnAddLoadAds { get; set; }

    protected bool isShowOnLoad { get; set; }
    protected bool isShowingAds => OnScreen is not null;

    /// <summary>The network whose ad is being shown.</summary>
    protected Network? OnScreen { get; set; }

    protected abstract int MaxRetries { get; }
    protected abstract float RetryDelay { get; }
    protected abstract bool IsMaxReady { get; }

    public abstract void Show();
    public void Hide() { }

    /// <summary>Clears a stored callback before it runs, so that it runs once and may itself make a new request.</summary>
    protected static void RunOnce(ref Action? stored)
    {
        var callback = stored;
        stored = null;
        callback?.Invoke();
    }

    /// <summary>None when the network's adapter is not wired.</summary>
    protected abstract (Action Load, string LogLine)? Loader(Network network);
    protected abstract void ReportGiveUp(Network network, Failure failure);
    protected abstract void ReleaseCaller();

    protected void EndSlot() => _OnTriggerLoadAds?.Invoke();
    protected void OnMainThread(Action action) => mainThread.Run(action);
    protected ref int Attempts(Network network) => ref network == Network.Max ? ref maxTryAttempt : ref adsMobTryAttempt;

    protected void Load(Network network)
    {
        // A late retry would replace the ad that is being watched, and its closing would never be heard.
        bool wouldCutAdShort = network == Network.AdMob && OnScreen == network;
        if (wouldCutAdShort || Loader(network) is not { } loader)
        {
            EndSlot();
            return;
        }
        loader.Load();
        DevLog.Log(DevId.Ovik, loader.LogLine);
    }

    protected void QueueBothLoads()
    {
        QueueLoad(Network.Max);
        QueueLoad(Network.AdMob);
    }

    protected void OnAdsLoaded() => OnMainThread(() =>
    {
        if (isShowOnLoad && !isShowingAds) Show();
        isShowOnLoad = false;
        EndSlot();
    });

    protected void OnLoadFail(Network network) => OnMainThread(() =>
    {
        if (!GivesUp(network, Failure.Load))
        {
            isShowOnLoad = true;
            _OnAddLoadAds?.Invoke(() => StartRoutine(LoadAfterDelay(network)));
        }
        EndSlot();
    });

    protected void OnDisplayFail(Network network) => OnMainThread(() =>
    {
        OnScreen = null;
        if (!GivesUp(network, Failure.Display))
        {
            // No closing will follow, and the caller may have frozen the game for the ad.
            ReleaseCaller();
            QueueLoad(network);
        }
        EndSlot();
    });

    /// <summary>The ad was watched: the caller's step waits for the main-thread queue, and the next ad is fetched.</summary>
    protected void OnAdsReceiveReward(Network network, Action callerStep)
    {
        MainThread.Enqueue(() =>
        {
            callerStep();
            GameEventManager.Ins.PostEvent(EventID.RESET_INTER_CAPPING);
        });
        OnMainThread(() =>
        {
            isShowOnLoad = false;
            maxTryAttempt = adsMobTryAttempt = 0;
            QueueLoad(network);
            if (network == Network.AdMob && !IsMaxReady) QueueLoad(Network.Max);
        });
    }

    void QueueLoad(Network network) => _OnAddLoadAds?.Invoke(() => Load(network));

    bool GivesUp(Network network, Failure failure)
    {
        if (++Attempts(network) <= MaxRetries) return false;

        ReportGiveUp(network, failure);
        ReleaseCaller();
        Attempts(network) = 0;
        return true;
    }

    IEnumerator<Wait> LoadAfterDelay(Network network)
    {
        yield return Wait.Seconds(RetryDelay);
        Load(network);
    }
}
