namespace Ads.Local;

/// <summary>The placeholder for a banner. It looks at its state once a frame, since that may change on any thread.</summary>
public sealed class AdBanner : Widget
{
    public required Button body;

    internal Func<bool> isWanted = () => false;

    public bool IsShown => body.IsRunning;

    protected override void OnCreate() => body.SetActive(false);
    protected override void OnLateStep() => body.SetActive(isWanted());
}
