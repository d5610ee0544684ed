namespace Ads.AdMob;

/// <summary>What the game needs of the second network. It hands each loaded ad over, with events of its own.</summary>
public interface IAdMobNetwork
{
    void Initialize(Action completed);

    /// <summary>Completes with an ad or with an error.</summary>
    void Load(AdFormat format, string unitId, Action<IFullScreenAd?, AdError?> completed);

    IBannerView CreateBottomBanner(string unitId);
}

public interface IAdEvents
{
    /// <summary>The value and its currency.</summary>
    event Action<double, string> Paid;
    event Action ImpressionRecorded;
    event Action Clicked;
    event Action Opened;
    event Action Closed;

    string ResponseInfo { get; }

    void Destroy();
}

public interface IFullScreenAd : IAdEvents
{
    event Action<AdError> FailedToOpen;

    bool CanShow { get; }

    void Show(Action<AdReward>? rewarded = null);
}

public interface IBannerView : IAdEvents
{
    event Action Loaded;
    event Action<AdError> LoadFailed;

    void Load(IReadOnlyDictionary<string, string> extras);
    void Hide();
}
