namespace Utilities.Timer;

/// <summary>A pooled timer: a countdown, a timed sequence, or a count of frames or of fixed steps.</summary>
/// <remarks>Every timer ticks through one notification and the delays of a frame share one timer, so a callback that fails is
/// logged and the ticking goes on, for this timer and for all the others.</remarks>
public sealed class STimer
{
    public float TimeScale = 1;

    readonly List<STimerData> sTimerData = [];
    float maxTime;
    int eventIndex;
    int timeFrame;
    int timeFixedFrame;
    int code = -1;
    bool isLoop;
    float loopTime;
    bool isStartFrame;

    /// <summary>Changes with every start and stop, so that a tick notices when one of its callbacks took the timer over.</summary>
    int run;

    public STimer()
    {
        var manager = TimerManager.Ins;
        manager.TimerUpdate += Tick;
        manager.TimerFixedUpdate += FixedTick;
        manager.TimerLateUpdate += () => isStartFrame = false;
    }

    public event Action? CallBack;
    public event Action? FrameUpdate;
    public event Action? FrameFixedUpdate;
    public event Action<int>? TimeOut;

    public enum EVENT_TYPE { FRAME_UPDATE = 0, FRAME_FIXED_UPDATE = 1 }

    /// <summary>Whether a sequence's times count from its start or from the step before.</summary>
    public enum CAL_TYPE { SEQUENCE = 0, ADD = 1 }

    public bool IsStart { get; private set; }
    public float TimeRemaining { get; private set; }
    public bool IsUnscaleTime { get; set; }

    public void Start(float time)
    {
        sTimerData.Clear();
        Begin(time, 0, 0);
    }

    public void Start(float time, int code)
    {
        this.code = code;
        Start(time);
    }

    public void Start(float time, Action? action, bool isLoop = false)
    {
        (loopTime, this.isLoop, CallBack) = (time, isLoop, action);
        Start(time);
    }

    /// <summary>Completes on the tick after that many have passed.</summary>
    public void Start(int frame, EVENT_TYPE type)
    {
        int ticks = frame > 0 ? frame + 1 : 0;
        bool countsFrames = type == EVENT_TYPE.FRAME_UPDATE;
        Begin(0, countsFrames ? ticks : 0, countsFrames ? 0 : ticks);
        if (ticks > 0) Log.Guard(countsFrames ? FrameUpdate : FrameFixedUpdate);
    }

    public void Start(int frame, int code, EVENT_TYPE type)
    {
        this.code = code;
        Start(frame, type);
    }

    public void Start(int frame, Action? action, EVENT_TYPE type)
    {
        CallBack = action;
        Start(frame, type);
    }

    /// <param name="times">Ascending, unless they are intervals.</param>
    public void Start(IReadOnlyList<float> times, IReadOnlyList<Action?> events, Action? callBack = null, CAL_TYPE type = CAL_TYPE.SEQUENCE)
    {
        float sum = 0;
        Start([.. times.Select((time, i) => new STimerData(type == CAL_TYPE.ADD ? sum += time : time, events.ElementAtOrDefault(i)))],
            callBack);
    }

    public void Start(IReadOnlyList<STimerData> sTimerData, Action? callBack)
    {
        Stop();
        this.sTimerData.AddRange(sTimerData);
        (CallBack, eventIndex, maxTime) = (callBack, 0, sTimerData.Count > 0 ? sTimerData[^1].Time : 0);
        if (maxTime > 0 || RunStepsUpTo(0)) Begin(maxTime, 0, 0);
    }

    public void Stop()
    {
        run++;
        sTimerData.Clear();
        (IsStart, CallBack, TimeRemaining, timeFrame, isLoop) = (false, null, 0, 0, false);
    }

    public void TriggerEvent()
    {
        Log.Guard(TimeOut, code);
        Log.Guard(CallBack);
    }

    public void ClearEvent(EVENT_TYPE type)
    {
        if (type == EVENT_TYPE.FRAME_UPDATE) FrameUpdate = null;
        else FrameFixedUpdate = null;
    }

    void Begin(float time, int frames, int fixedFrames)
    {
        run++;
        (TimeRemaining, timeFrame, timeFixedFrame, isStartFrame) = (time, frames, fixedFrames, true);
        IsStart = time > 0 || frames > 0 || fixedFrames > 0;
        if (!IsStart) Complete(mayLoop: false);
    }

    void Tick()
    {
        if (!IsStart) return;

        if (TimeRemaining > 0)
        {
            TimeRemaining -= (IsUnscaleTime ? Clock.UnscaledDelta : Clock.Delta) * TimeScale;
            if (RunStepsUpTo(maxTime - TimeRemaining) && TimeRemaining <= 0) Complete(mayLoop: true);
        }
        else if (timeFrame > 0 && --timeFrame == 0)
        {
            Complete(mayLoop: false);
        }
        if (!isStartFrame) Log.Guard(FrameUpdate);
    }

    void FixedTick()
    {
        if (!IsStart) return;

        if (timeFixedFrame > 0 && --timeFixedFrame == 0) Complete(mayLoop: false);
        if (!isStartFrame) Log.Guard(FrameFixedUpdate);
    }

    /// <summary>False when a step stopped or restarted the timer.</summary>
    bool RunStepsUpTo(float elapsed)
    {
        int thisRun = run;
        while (run == thisRun && eventIndex < sTimerData.Count && sTimerData[eventIndex].Time <= elapsed)
            Log.Guard(sTimerData[eventIndex++].Action);
        return run == thisRun;
    }

    void Complete(bool mayLoop)
    {
        int thisRun = run;
        TriggerEvent();
        if (run != thisRun) return;

        if (isLoop && mayLoop) TimeRemaining = loopTime;
        else Stop();
    }
}
