/*
 * Shows an app-open ad if one is ready and otherwise just requests one; each closing requests the
 * next.
 */
namespace Ads.Max;

public sealed class AppOpenAds(IMaxFullScreen network) : Component
{
    public required string adUnitId;

    public void Load() => network.Load(adUnitId);

    public void Show()
    {
        if (network.IsReady(adUnitId)) network.Show(adUnitId);
        else Load();
    }

    protected override void OnFirstFrame() => network.Hidden += (_, _) => Load();
}
