namespace UI;

/// <summary>A short notice before an ad. It closes itself, and then runs the action that it was opened with.</summary>
public sealed class LoadingAdsCanvas : UISCanvas
{
    const float ShowTime = 0.6f;

    Action? showAdsAction;

    public override void Open(object? param)
    {
        base.Open(param);
        showAdsAction = param as Action;
        TimerManager.Ins.WaitForTime(ShowTime, Close);
    }

    public override void Close()
    {
        base.Close();
        var action = showAdsAction;
        showAdsAction = null;
        action?.Invoke();
    }
}
