namespace UI;

/// <summary>The cover behind which screens change. It runs a timed sequence, or an action half a second after a condition holds.</summary>
public sealed class LoadingCanvas : UISCanvas
{
    const float ConditionDelay = 0.5f;

    Action? action;
    Func<bool>? condition;
    STimer? timer;
    bool isConditionTrue;

    /// <param name="param">An array of two: times and actions, or a condition and an action.</param>
    public override void Open(object? param)
    {
        base.Open(param);
        (isConditionTrue, action, condition) = (false, null, null);
        if (param is not object[] { Length: 2 } pair) return;

        if (pair[0] is Func<bool> test) (condition, action) = (test, pair[1] as Action);
        else if (pair[0] is IReadOnlyList<float> times) timer?.Start(times, pair[1] as IReadOnlyList<Action> ?? []);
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
}
