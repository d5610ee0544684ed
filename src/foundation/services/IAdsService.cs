namespace Common;

public interface IAdsService
{
    IAds AppOpen { get; }
    IAds Banner { get; }
    IRewardAds Reward { get; }
    IInterAds Inter { get; }
    IAnalytic Analytic { get; }
}

public interface IAds
{
    void Show();
    void Hide();
    void Load();
}

public interface IRewardAds : IAds
{
    Action? _OnTriggerLoadAds { get; }
    Action<Action>? _OnAddLoadAds { get; }

    /// <summary>
    /// Ends in the hidden callback, at once if there is no ad, and if the reward is earned also in the reward callback:
    /// each at most once, in either order. With ads switched off for debugging, only the reward callback runs.
    /// </summary>
    void Show(Action? rewardCallBack, Action? hiddenCallBack, Placement placement);
}

public interface IInterAds : IAds
{
    Action? _OnTriggerLoadAds { get; }
    Action<Action>? _OnAddLoadAds { get; }

    /// <summary>Ends in the callback: after the ad, or at once when none is due or to be had.</summary>
    void Show(Action? callback);
}

public interface IBannerAds : IAds
{
    enum TYPE { MAX = 0, COLLAPSIVE = 1, ADS_MOB = 2 }

    void Show(TYPE type);
    void Hide(TYPE type);
    void Init();
}
