/*
 * Creates a separate object for each message and destroys it after its fade, so toasts share no
 * state.
 */
namespace Morvane.Utils;

/// <summary>Slides a message in and fades it out. Toasts do not queue: they overlap.</summary>
public sealed class ToastManager : Singleton<ToastManager>
{
    const float SlideTime = 0.5f, StayTime = 1, FadeTime = 0.5f;

    public required SceneObject toastArea;
    public required Template<ToastItemUICtrl> toastPrefab;
    public required SceneObject initPos;
    public required SceneObject endPos;

    public void Show(string msg) => Show(msg, StayTime);

    /// <summary>
    /// The stay counts from the end of the slide to the start of the fade: 1 s means about 2 s on
    /// screen.
    /// </summary>
    public void Show(string msg, float stayTime)
    {
        var toast = toastPrefab.Create(toastArea);
        (toast.txtMsg.Text, toast.Rect.Position) = (msg, initPos.Position);
        toast.Rect.MoveTo(endPos.Position, SlideTime)
            .OnComplete(() => toast.cvg.FadeTo(0, FadeTime).After(stayTime).OnComplete(() => toast.Owner.Destroy()));
    }
}
