/*
 * Drives a panel's content and background between shown and hidden. The named methods choose an
 * action for Open or Close, which set the starting state and let Play run the motion and the
 * background fade together. Both end in OpenOnComplete or CloseOnComplete, where Rest settles the
 * final state before the callback runs. OnAction is true only while Play's sequence runs.
 */
namespace Morvane.Utils;

/// <summary>
/// Open and Close test ranges of these numbers, so the opening slides must stay together at 2 to 5
/// and the closing slides at 7 and above.
/// </summary>
public enum PopupAction
{
    None = 0,
    OpenScale = 1, OpenMoveUp = 2, OpenMoveDown = 3, OpenMoveLeft = 4, OpenMoveRight = 5,
    CloseScale = 6, CloseMoveUp = 7, CloseMoveDown = 8, CloseMoveLeft = 9, CloseMoveRight = 10,
}

/// <summary>Opens and closes any panel in one of the styles. While it animates, it ignores both requests.</summary>
public sealed class PopupController : Widget
{
    const float Duration = 0.25f, SwellTime = 0.05f;
    const float Tiny = 0.1f, Swollen = 1.1f;

    public UiRect? bgAlpha;
    public SceneObject? content;

    /// <summary>Off-screen points that slides start from or end at.</summary>
    public SceneObject? marginTop, marginBottom, marginLeft, marginRight;

    public bool closeDestroy = true;

    bool _init;
    Vector3 _initPOs;
    Tween? animation;

    public bool OnAction { get; private set; }

    /// <summary>Takes the panel's resting position, the first time only.</summary>
    public void Init()
    {
        // Slides and Rest return the content to this position, so place it before the first Init,
        // Open or Close; a later move is undone.
        if (!_init) (_init, _initPOs, OnAction) = (true, (content ?? Owner).Position, false);
    }

    /// <summary>
    /// Stays true during a closing animation, since the parts are hidden only at its end.
    /// </summary>
    public bool IsActive() => (bgAlpha ?? content ?? Owner).Active;

    public void SetMarginPos(SceneObject mt, SceneObject mb, SceneObject ml, SceneObject mr) =>
        (marginTop, marginBottom, marginLeft, marginRight) = (mt, mb, ml, mr);

    public void OpenImmediate() => Open(PopupAction.None);
    public void OpenPopup() => Open(PopupAction.OpenScale);
    public void OpenMoveUp() => Open(PopupAction.OpenMoveUp);
    public void OpenMoveDown() => Open(PopupAction.OpenMoveDown);
    public void OpenMoveLeft() => Open(PopupAction.OpenMoveLeft);
    public void OpenMoveRight() => Open(PopupAction.OpenMoveRight);

    public void CloseImmediate() => Close(PopupAction.None);
    public void ClosePopup() => Close(PopupAction.CloseScale);
    public void CloseMoveUp() => Close(PopupAction.CloseMoveUp);
    public void CloseMoveDown() => Close(PopupAction.CloseMoveDown);
    public void CloseMoveLeft() => Close(PopupAction.CloseMoveLeft);
    public void CloseMoveRight() => Close(PopupAction.CloseMoveRight);

    public void Open(PopupAction action, Action? callback = null)
    {
        Init();
        // A request dropped here never runs its callback.
        if (OnAction) return;
        if (action == PopupAction.None || content is null)
        {
            OpenOnComplete(callback);
            return;
        }

        // Activates the content and puts it in its resting state first; the lines below then
        // override only what the animation starts from.
        Rest(isShown: true);
        // Without a margin for the slide, the panel scales instead.
        var start = action is >= PopupAction.OpenMoveUp and <= PopupAction.OpenMoveRight ? MarginOf(action) : null;
        if (start is null) content.LocalScale = new(Tiny);
        else content.Position = start.Position;
        bgAlpha?.Alpha = 0;
        Play(start is null ? Swell(content, 1) : content.MoveTo(_initPOs, Duration), alpha: 1, () => OpenOnComplete(callback));
    }

    public void Close(PopupAction action, Action? callback = null)
    {
        Init();
        if (OnAction) return;
        if (action == PopupAction.None || content is null)
        {
            CloseOnComplete(callback);
            return;
        }

        (content.LocalScale, content.Position) = (Vector3.One, _initPOs);
        // Closing starts from the fully shown state, whatever the panel looked like before.
        ShowBackground(true);
        var end = action >= PopupAction.CloseMoveUp ? MarginOf(action) : null;
        Play(end is null ? Swell(content, Tiny) : content.MoveTo(end.Position, Duration), alpha: 0, () => CloseOnComplete(callback));
    }

    /// <summary>
    /// Called directly during an animation, it cuts that short and shows the panel at once.
    /// </summary>
    public void OpenOnComplete(Action? callback = null)
    {
        Rest(isShown: true);
        callback?.Invoke();
    }

    public void CloseOnComplete(Action? callback = null)
    {
        Rest(isShown: false);
        // OnAction is already false here, so the callback may make a new request; with
        // closeDestroy set, though, the owner is destroyed right after it.
        callback?.Invoke();
        if (closeDestroy) Owner.Destroy();
    }

    /// <summary>
    /// Takes as long as the background fade: opening grows from 0.1 to 1.1 in 0.05 s, then settles
    /// at 1 in 0.2 s.
    /// </summary>
    static Sequence Swell(SceneObject panel, float endScale) =>
        Tween.Sequence().Append(panel.ScaleTo(Swollen, SwellTime)).Append(panel.ScaleTo(endScale, Duration - SwellTime));

    /// <summary>
    /// Names give the direction of travel, so a panel that opens downwards comes from the top
    /// margin, and one that closes upwards leaves by it.
    /// </summary>
    SceneObject? MarginOf(PopupAction slide) => slide switch
    {
        PopupAction.OpenMoveDown or PopupAction.CloseMoveUp => marginTop,
        PopupAction.OpenMoveUp or PopupAction.CloseMoveDown => marginBottom,
        PopupAction.OpenMoveRight or PopupAction.CloseMoveLeft => marginLeft,
        PopupAction.OpenMoveLeft or PopupAction.CloseMoveRight => marginRight,
        _ => null,
    };

    void Play(Tween motion, float alpha, Action complete)
    {
        var both = Tween.Sequence(this).Append(motion);
        if (bgAlpha is not null) both.Join(bgAlpha.FadeTo(alpha, Duration));
        (OnAction, animation) = (true, both.OnComplete(complete));
    }

    void Rest(bool isShown)
    {
        Init();
        animation?.Kill();
        OnAction = false;
        ShowBackground(isShown);
        if (content is not null) (content.Active, content.LocalScale, content.Position) = (isShown, Vector3.One, _initPOs);
    }

    void ShowBackground(bool isShown)
    {
        if (bgAlpha is not null) (bgAlpha.Active, bgAlpha.Alpha) = (isShown, isShown ? 1 : 0);
    }
}
