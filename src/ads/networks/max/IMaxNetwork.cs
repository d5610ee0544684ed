namespace Ads.Max;

/// <summary>What the game needs of the first network. It holds the ads itself, and reports on all units of a format together.</summary>
public interface IMaxNetwork
{
    event Action Initialized;

    IMaxFullScreen Rewarded { get; }
    IMaxFullScreen Interstitial { get; }
    IMaxFullScreen AppOpen { get; }
    IMaxBanner Banner { get; }

    void Initialize();
}

/// <summary>Every event begins with the unit's id.</summary>
public interface IMaxFormat
{
    event Action<string, AdInfo> Loaded;
    event Action<string, AdError> LoadFailed;
    event Action<string, AdInfo> Clicked;
    event Action<string, AdInfo> RevenuePaid;
}

public interface IMaxFullScreen : IMaxFormat
{
    event Action<string, AdInfo> Displayed;
    event Action<string, AdError, AdInfo> DisplayFailed;
    event Action<string, AdReward, AdInfo> RewardReceived;
    event Action<string, AdInfo> Hidden;

    void Load(string unitId);
    bool IsReady(string unitId);
    void Show(string unitId);
}

public interface IMaxBanner : IMaxFormat
{
    event Action<string, AdInfo> Expanded;
    event Action<string, AdInfo> Collapsed;

    void CreateAtBottom(string unitId);
    void StartAutoRefresh(string unitId);
    void Show(string unitId);
    void Hide(string unitId);
}
