namespace Utilities.Timer;

/// <summary>Ticks every timer, lends timers from a pool, and runs delayed calls.</summary>
public sealed class TimerManager : Singleton<TimerManager>
{
    public const int INIT_STIMER = 50;
    public const int INIT_STIMER_DATA = 50;

    readonly Queue<STimer> sTimers = [];
    readonly List<STimer> inUseSTimers = [];
    readonly List<STimerData> scaleTimeSTimerDatas = [];
    readonly List<STimerData> unScaleTimeSTimerDatas = [];

    public event Action? TimerUpdate;
    public event Action? TimerFixedUpdate;
    public event Action? TimerLateUpdate;

    public enum LOOP_TYPE { UPDATE = 0, FIXED_UPDATE = 1 }

    public int LentCount => inUseSTimers.Count;

    protected override int OrderGroup => OrderGroups.Services;

    public STimer PopSTimer()
    {
        Fill();
        var timer = sTimers.Dequeue();
        inUseSTimers.Add(timer);
        return timer;
    }

    /// <summary>Neither stops the timer nor removes its listeners.</summary>
    public void PushSTimer(STimer? timer, bool checkDuplicated = true)
    {
        if (timer is null || (checkDuplicated && sTimers.Contains(timer))) return;

        (timer.IsUnscaleTime, timer.TimeScale) = (false, 1);
        sTimers.Enqueue(timer);
        inUseSTimers.Remove(timer);
    }

    public void StopTimer(ref STimer? timer)
    {
        timer?.Stop();
        PushSTimer(timer);
        timer = null;
    }

    public void RecallAllSData()
    {
        foreach (var timer in inUseSTimers.ToArray())
        {
            timer.Stop();
            PushSTimer(timer, checkDuplicated: false);
        }
    }

    /// <summary>The delay counts from this frame's late step, where all of the frame's delays get one timer.</summary>
    public void WaitForTime(float time, Action action, bool isUnscaleTime = false) =>
        (isUnscaleTime ? unScaleTimeSTimerDatas : scaleTimeSTimerDatas).Add(new(time, action));

    /// <summary>The timer goes back to the pool when the sequence ends; only until then may the caller stop it.</summary>
    public STimer WaitForTime(IReadOnlyList<float> times, IReadOnlyList<Action?> events)
    {
        var timer = PopSTimer();
        timer.Start(times, events, () => PushSTimer(timer));
        return timer;
    }

    public void WaitForFixedFrame(int frame, Action? action) => Count(frame, STimer.EVENT_TYPE.FRAME_FIXED_UPDATE, PopSTimer(), action);
    public void WaitForFrame(int frame, Action? action) => Count(frame, STimer.EVENT_TYPE.FRAME_UPDATE, PopSTimer(), action);

    public void TriggerLoopAction(Action? action, float time, int num, bool isUnscaleTime = false)
    {
        if (action is null || num <= 0) return;

        STimer? timer = PopSTimer();
        timer.IsUnscaleTime = isUnscaleTime;
        timer.Start(time, () =>
        {
            if (--num == 0) StopTimer(ref timer);
            action();
        }, isLoop: true);
    }

    public void TriggerLoopAction(Action action, int frame, LOOP_TYPE type)
    {
        var timer = PopSTimer();
        var tick = type == LOOP_TYPE.UPDATE ? STimer.EVENT_TYPE.FRAME_UPDATE : STimer.EVENT_TYPE.FRAME_FIXED_UPDATE;
        timer.ClearEvent(tick);
        if (type == LOOP_TYPE.UPDATE) timer.FrameUpdate += action;
        else timer.FrameFixedUpdate += action;

        // Left on the timer, the action would go on running for whoever borrows it next.
        Count(frame, tick, timer, () => timer.ClearEvent(tick));
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        Fill();
    }

    protected override void OnFrame() => TimerUpdate?.Invoke();
    protected override void OnFixedStep() => TimerFixedUpdate?.Invoke();

    protected override void OnLateStep()
    {
        if (scaleTimeSTimerDatas.Count > 0) StartWaits(scaleTimeSTimerDatas, isUnscaleTime: false);
        if (unScaleTimeSTimerDatas.Count > 0) StartWaits(unScaleTimeSTimerDatas, isUnscaleTime: true);
        TimerLateUpdate?.Invoke();
    }

    void Fill()
    {
        if (sTimers.Count > 0) return;

        for (int i = 0; i < INIT_STIMER; i++) sTimers.Enqueue(new());
    }

    void Count(int frames, STimer.EVENT_TYPE tick, STimer timer, Action? action) =>
        timer.Start(frames, action + (() => PushSTimer(timer, checkDuplicated: false)), tick);

    void StartWaits(List<STimerData> requested, bool isUnscaleTime)
    {
        // Emptied first: a wait of no time runs now, and may itself ask for another.
        STimerData[] steps = [.. requested.Order(STimerData.Comparer)];
        requested.Clear();

        var timer = PopSTimer();
        timer.IsUnscaleTime = isUnscaleTime;
        timer.Start(steps, () => PushSTimer(timer));
    }
}
