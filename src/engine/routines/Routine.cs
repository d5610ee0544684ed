/*
 * Keeps started iterators in one shared list and advances each when its wait is over. Start runs
 * the first stretch at once; after that ResumeAfterTweens serves timed waits and
 * ResumeAtEndOfFrame the rest. Stopping only clears a flag, and the end-of-frame pass drops
 * stopped routines from the list.
 */
namespace Quayside.Engine;

/// <summary>An iterator that waits and resumes.</summary>
public sealed class Routine
{
    static readonly List<Routine> running = [];

    readonly IEnumerator<Wait> steps;
    readonly Component? owner;
    readonly bool outlivesDeactivation;
    WaitKind waitKind;
    double due;
    int waitingSince;

    static Routine() => Runtime.ResetWith(running.Clear);

    Routine(IEnumerator<Wait> steps, Component? owner, bool outlivesDeactivation) =>
        (this.steps, this.owner, this.outlivesDeactivation) = (steps, owner, outlivesDeactivation);

    public bool IsRunning { get; private set; } = true;

    /// <summary>Starts a routine that belongs to no object, and runs it up to its first wait.</summary>
    public static Routine Start(IEnumerator<Wait> steps) => Start(steps, null);

    public void Stop() => IsRunning = false;

    internal static Routine Start(IEnumerator<Wait> steps, Component? owner, bool outlivesDeactivation = false)
    {
        var routine = new Routine(steps, owner, outlivesDeactivation);
        running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StopAllOf(Component owner)
    {
        foreach (var routine in running)
            if (routine.owner == owner && !routine.outlivesDeactivation) routine.Stop();
    }

    internal static void ResumeAfterTweens()
    {
        // By index, with the count taken first: a resumed routine may start others, which are
        // appended and left for a later pass.
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].IsDue) running[i].Resume();
    }

    internal static void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].waitKind == WaitKind.EndOfFrame) running[i].Resume();
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>
    /// The frame check holds back a wait of zero length until the next frame.
    /// </summary>
    bool IsDue => waitKind != WaitKind.EndOfFrame && waitingSince < Clock.Frame && Now >= due;
    double Now => waitKind == WaitKind.Real ? Clock.UnscaledTime : Clock.Time;

    void Resume()
    {
        if (owner is { IsAlive: false }) Stop();
        if (!IsRunning) return;

        try
        {
            if (steps.MoveNext())
            {
                (waitKind, waitingSince) = (steps.Current.Kind, Clock.Frame);
                // Now reads waitKind, so the kind must be set first. Two scaled seconds yielded at
                // time 10 fall due at 12.
                due = Now + steps.Current.Duration;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
        // Reached when the iterator has finished or thrown, so a failed routine is logged and not
        // resumed.
        Stop();
    }
}
