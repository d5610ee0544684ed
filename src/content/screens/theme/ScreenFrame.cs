namespace Quayside.Content;

/// <summary>A screen's finished picture, waiting for the class that drives it.</summary>
public sealed record ScreenFrame(UiRect Root)
{
    const float HiddenScale = 0.7f;

    /// <summary>All animations of a screen take equally long, so that they accept or ignore a request together.</summary>
    public float ShowSeconds { get; init; } = 0.3f;
    public float HideSeconds { get; init; } = 0.18f;

    /// <summary>The part that springs in.</summary>
    public UiRect? Window { get; init; }
    public Button? CloseButton { get; init; }
    public Button? Backdrop { get; init; }
    public Image? Blocker { get; init; }

    /// <summary>Puts the screen's class on the picture and wires what all screens of its kind share.</summary>
    public T For<T>(T screen) where T : UICanvas
    {
        Root.Add(screen);
        if (screen is UISCanvas animated)
        {
            animated.anims = Window is null ? [Fade()] : [Fade(), Spring(Window)];
            animated.closeButton ??= CloseButton;
        }
        if (screen is BasePopup popup) (popup.backgroundCloseButton, popup.blockRaycast) = (Backdrop, Blocker);
        else Blocker?.SetActive(false);
        return screen;
    }

    UIAlphaAnim Fade() => new()
    {
        Owner = Root,
        canvasGroup = Root,
        datas =
        [
            new() { Id = UIAnim.ANIM.SHOW, Time = ShowSeconds, Ease = Ease.OutCubic },
            new() { Id = UIAnim.ANIM.HIDE, Time = HideSeconds, Ease = Ease.InQuad },
        ],
    };

    UIScaleAnim Spring(UiRect window) => new()
    {
        Owner = window,
        target = window,
        datas =
        [
            new() { Id = UIAnim.ANIM.SHOW, Time = ShowSeconds, Ease = Ease.OutBack, Size = Vector3.One },
            new() { Id = UIAnim.ANIM.HIDE, Time = HideSeconds, Ease = Ease.InBack, Size = new(HiddenScale) },
        ],
    };
}
