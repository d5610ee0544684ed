namespace Ads.Local;

/// <summary>The placeholder for a full-screen ad. It counts down in unscaled time.</summary>
public sealed class AdCard : Widget
{
    const int LingerFrames = 4;
    const float DoubleClickSeconds = 0.3f;

    public required float seconds;

    /// <summary>Whether it can be closed before the countdown has ended.</summary>
    public required bool canBeSkipped;

    /// <summary>Covers the screen, so that nothing behind the card is clicked.</summary>
    public required Button body;
    public required Button closeButton;
    public required Label countdown;
    public required Slider progress;
    public required SceneObject whileRunning;
    public required SceneObject whenWatched;

    float elapsed;
    int shownSeconds = -1;

    /// <summary>Tells whether the countdown had ended.</summary>
    public event Action<bool>? Closed;

    public bool IsClosed { get; private set; }
    public bool IsWatched => elapsed >= seconds;

    protected override void OnCreate()
    {
        closeButton.Clicked += Close;
        Refresh();
    }

    protected override void OnFrame()
    {
        elapsed += Clock.UnscaledDelta;
        Refresh();

        // The back key leaves an ad only once it has run to its end, though a skippable one shows its close button before.
        if (Input.WentBack && IsWatched) closeButton.ClickIfReachable();
    }

    void Refresh()
    {
        progress.Value = elapsed / seconds;
        int left = (int)MathF.Ceiling(MathF.Max(seconds - elapsed, 0));
        if (left == shownSeconds) return;

        shownSeconds = left;
        countdown.Text = $"{left}";
        (whileRunning.Active, whenWatched.Active) = (!IsWatched, IsWatched);
        closeButton.SetActive(canBeSkipped || IsWatched);
    }

    void Close()
    {
        (IsClosed, Rect.Alpha, body.Interactable, closeButton.Interactable) = (true, 0, false, false);
        StartRoutine(Linger());
        Closed?.Invoke(IsWatched);
    }

    /// <summary>Unseen, it stops the pointer until the game has heard of its closing, so that a double click goes nowhere.</summary>
    IEnumerator<Wait> Linger()
    {
        float closedAt = elapsed;
        for (int frame = 0; frame < LingerFrames || elapsed < closedAt + DoubleClickSeconds; frame++) yield return Wait.NextFrame;
        Owner.Destroy();
    }
}
