namespace UI;

/// <summary>The cover behind which screens change. It runs a timed sequence, or an action half a second after a condition holds.</summary>
public sealed class LoadingCanvas : UISCanvas
{
    const float ConditionDelay = 0.5f;

    Action? action;
    Func<bool>? condition;
    STimer? timer;
    bool isConditionTrue;
    int stepsToCome;

    /// <param name="param">An array of two: times and actions, or a condition and an action.</param>
    public override void Open(object? param)
    {
        base.Open(param);
        (isConditionTrue, action, condition, stepsToCome) = (false, null, null, 0);
        if (param is not object[] { Length: 2 } pair) return;

        if (pair[0] is Func<bool> test) (condition, action) = (test, pair[1] as Action);
        else if (pair[0] is IReadOnlyList<float> times) RunSequence(times, pair[1] as IReadOnlyList<Action> ?? []);
    }

    /// <summary>A level that is won on the way home hides every screen, but the cover stays up until its last step.</summary>
    public override void Hide()
    {
        if (stepsToCome == 0) base.Hide();
    }

    /// <summary>Closing all screens inside a step must leave the cover up: it goes only by its own hide.</summary>
    public override void Close() => UIManager.Ins.RemoveBackUI(this);

    protected override void OnCreate() => timer = TimerManager.Ins.PopSTimer();

    protected override void OnFrame()
    {
        if (isConditionTrue || condition?.Invoke() != true) return;

        isConditionTrue = true;
        timer?.Start(ConditionDelay, action);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        TimerManager.Ins.StopTimer(ref timer);
    }

    void RunSequence(IReadOnlyList<float> times, IReadOnlyList<Action> actions)
    {
        stepsToCome = times.Count;
        timer?.Start(times, [.. times.Select((_, i) => (() => stepsToCome--) + actions.ElementAtOrDefault(i))]);
    }
}
