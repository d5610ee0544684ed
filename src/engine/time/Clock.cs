namespace Quayside.Engine;

public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer stall counts as this much, so that the game never leaps ahead.</summary>
    public const float LongestFrame = 0.1f;

    static TimeProvider calendar = TimeProvider.System;
    static int firstTick;
    static double unstepped;

    /// <summary>Multiplies scaled time; 0 freezes it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>This frame's length in scaled seconds.</summary>
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since the game started.</summary>
    public static double Time { get; private set; }
    public static double UnscaledTime { get; private set; }
    public static int Frame { get; private set; }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => calendar.GetLocalNow().DateTime;

    /// <summary>A millisecond counter that starts from the run's seed.</summary>
    public static int TickCount => unchecked(firstTick + (int)(long)(UnscaledTime * 1000));

    internal static void Start(TimeProvider hostCalendar, int seed)
    {
        (calendar, firstTick) = (hostCalendar, seed);
        (Scale, Delta, UnscaledDelta, Frame) = (1, 0, 0, 0);
        Time = UnscaledTime = unstepped = 0;
    }

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledTime += UnscaledDelta;
        Time += Delta;
        unstepped += Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (unstepped < FixedStep) return false;
        unstepped -= FixedStep;
        return true;
    }
}
