using Morvane.Utils;

namespace UI;

/// <summary>The level's messages, from a fixed pool, and the banner that warns of the last free dock.</summary>
public sealed class ToastCanvas : UISCanvas
{
    public const float DELAY_TOAST_TIME = 1;

    const float FadeInTime = 0.25f, SlideTime = 0.5f, BannerSlideTime = 0.25f, StayTime = 0.5f, FadeOutTime = 0.5f;

    public required SceneObject initPos;
    public required SceneObject endPos;
    public required List<ToastItemUICtrl> items;
    public required ToastItemUICtrl oneSpaceLeftBanner;

    STimer? timerDelay;

    /// <param name="isWaitDelay">Drops the message if the last one was shown less than a second ago.</param>
    public void Show(string msg, bool isWaitDelay)
    {
        if (isWaitDelay && timerDelay is { IsStart: true }) return;

        timerDelay?.Start(DELAY_TOAST_TIME);
        if (items.Find(item => !item.Owner.Active) is not { } toast) return;

        toast.txtMsg.Text = msg;
        SlideIn(toast, SlideTime);
    }

    public void ShowSpecial() => SlideIn(oneSpaceLeftBanner, BannerSlideTime);

    public void FadeToast(ToastItemUICtrl toast) =>
        toast.cvg.FadeTo(0, FadeOutTime).After(StayTime).OnComplete(() => toast.SetActive(false));

    protected override void OnCreate() => timerDelay = TimerManager.Ins.PopSTimer();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        TimerManager.Ins.StopTimer(ref timerDelay);
    }

    void SlideIn(ToastItemUICtrl toast, float slideTime)
    {
        // The banner may still be fading from its last showing.
        Tweens.Kill(toast);
        (toast.Owner.Active, toast.Rect.Position, toast.cvg.Alpha) = (true, initPos.Position, 0);
        toast.cvg.FadeTo(1, FadeInTime);
        toast.Rect.MoveTo(endPos.Position, slideTime).OnComplete(() => FadeToast(toast));
    }
}
