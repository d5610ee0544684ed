using static SDL.SDL3;

namespace Quayside.Desktop;

/// <summary>
/// Sleeps off what is left of each frame, for displays that are faster than the game or do not make it wait, and tells which
/// frames are shown. The game steps at its full rate always, so that the first input or the first motion after a rest is
/// shown in the very next frame; but a game at rest, or in a window that has lost the focus, is shown less often.
/// </summary>
public sealed class FramePacer
{
    const ulong Second = 1_000_000_000;

    /// <summary>What the game may take of the processor while it rests, in cores: the frames at rest come as far apart as that needs.</summary>
    public const double RestingCores = 0.4;

    /// <summary>The rate of a window that has lost the focus, and the highest at rest.</summary>
    public const int UnfocusedRate = 30;

    /// <summary>The lowest rate at rest, in frames a second, so that the water still moves.</summary>
    public const int SlowestRestingRate = 4;

    /// <summary>How much of a frame's processor time the last one counts for, against those before it.</summary>
    const double Weight = 0.25;

    readonly Func<ulong> ticks;
    ulong last;
    ulong due;

    /// <summary>The work of the latest frames, in nanoseconds: each one's interval less the sleep before the next.</summary>
    readonly ulong[] works = new ulong[WorksKept];
    const int WorksKept = 600;
    long steps;

    /// <summary>How many frames have been put on the display.</summary>
    public long ShownFrames { get; private set; }

    double lastShown = double.NegativeInfinity;
    double shownCost;
    double startedShowing;
    TimeSpan processorBefore;

    public FramePacer() : this(static () => SDL_GetTicksNS()) { }

    /// <param name="ticks">Nanoseconds, never going back.</param>
    internal FramePacer(Func<ulong> ticks) => (this.ticks, last) = (ticks, ticks());

    /// <summary>Waits until the next frame is due, and gives the seconds since the one before.</summary>
    public float NextFrame()
    {
        ulong now = ticks();
        works[steps++ % WorksKept] = now - last;
        due = Math.Max(due + Second / (ulong)Display.TargetFrameRate, now);
        if (due > now) SDL_DelayNS(due - now);

        now = ticks();
        float seconds = (now - last) / (float)Second;
        last = now;
        return seconds;
    }

    /// <summary>Whether this frame is to be shown; if so, it begins to count the processor time of showing it.</summary>
    public bool StartsShowing(bool isResting, bool hasFocus)
    {
        startedShowing = ticks() / (double)Second;
        if (!IsDue(startedShowing, isResting, hasFocus, Display.TargetFrameRate)) return false;
        processorBefore = Environment.CpuUsage.TotalTime;
        return true;
    }

    /// <summary>The frame has been drawn and put on the display.</summary>
    public void Shown()
    {
        ShownFrames++;
        Shown(startedShowing, (Environment.CpuUsage.TotalTime - processorBefore).TotalSeconds);
    }

    /// <summary>
    /// What it has paced so far, to be read from outside: a player's frames are counted where they are put on the display, and
    /// the work of one is the interval less the sleep, since the sleep itself overshoots. Read from another thread, it may be a
    /// frame out.
    /// </summary>
    public string Tally()
    {
        long count = Math.Min(steps, WorksKept);
        var latest = works.AsSpan(0, (int)count).ToArray();
        Array.Sort(latest);
        double Percentile(double share) => count == 0 ? 0 : latest[(int)Math.Min(count - 1, share * count)] / 1e6;
        return FormattableString.Invariant(
            $"Frames: {ShownFrames} shown of {steps} steps; work of the last {count}: median {Percentile(0.5):F2} ms, p99 {Percentile(0.99):F2} ms.");
    }

    /// <param name="now">In seconds, never going back.</param>
    /// <param name="rate">The rate at which the game steps.</param>
    internal bool IsDue(double now, bool isResting, bool hasFocus, int rate)
    {
        double least = isResting ? RestingInterval : hasFocus ? 0 : 1.0 / UnfocusedRate;

        // Steps come a little early or late: half of one is slack enough to keep every other step at half the rate.
        return now - lastShown + 0.5 / rate >= least;
    }

    /// <param name="startedAt">When the frame that has been shown began to be drawn: the intervals run from start to start.</param>
    /// <param name="processorSeconds">What drawing and showing it took, on all the threads.</param>
    internal void Shown(double startedAt, double processorSeconds)
    {
        lastShown = startedAt;
        shownCost = shownCost == 0 ? processorSeconds : shownCost + (processorSeconds - shownCost) * Weight;
    }

    /// <summary>The time between frames at rest: what showing one costs, measured as it runs, spread to take the cores allowed.</summary>
    internal double RestingInterval => Math.Clamp(shownCost / RestingCores, 1.0 / UnfocusedRate, 1.0 / SlowestRestingRate);
}
