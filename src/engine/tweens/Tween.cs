namespace Quayside.Engine;

/// <summary>Which tweens are killed together: those of the level being played, or the rest.</summary>
public enum TweenScope { General, Level }

public enum LoopMode { Restart, Yoyo }

/// <summary>
/// A change over time. It plays from the moment it is made, takes its start value when its first frame comes, and dies
/// with its target. Tweens are never reused, so an old handle is always safe to kill.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    Action? completed;
    Action? killed;
    float delay;
    int loops = 1;
    LoopMode loopMode;
    double elapsed;
    int loopsDone;

    private protected Tween(object? target)
    {
        Target = target is ISceneItem item ? item.Owner : target;
        Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal object? Target { get; }
    internal TweenScope Scope { get; private set; }
    internal bool IsUnscaled { get; private set; }
    internal bool IsInSequence { get; set; }
    internal float TotalDuration => delay + Duration * loops;

    /// <summary>It loops for ever, or is one lap of scenery that goes round for ever: see <see cref="Rest"/>.</summary>
    internal bool IsEndless => loops == Forever || IsScenery;
    bool IsScenery { get; set; }

    private protected Ease Ease { get; private set; }
    private protected abstract float Duration { get; }

    public Tween Eased(Ease ease) { Ease = ease; return this; }
    public Tween After(float seconds) { delay = seconds; return this; }
    public Tween In(TweenScope scope) { Scope = scope; return this; }

    /// <summary>Goes on while the time scale is 0.</summary>
    public Tween Unscaled() { IsUnscaled = true; return this; }

    /// <summary>One lap of what goes round and round by itself, as a boat of the scenery does: it never keeps the game from resting.</summary>
    public Tween AsScenery() { IsScenery = true; return this; }

    /// <summary>Each pass counts as one loop, so two yoyo loops go there and back.</summary>
    public Tween Loop(int count, LoopMode mode = LoopMode.Restart) { (loops, loopMode) = (count, mode); return this; }

    public Tween OnComplete(Action? action) { completed += action; return this; }

    /// <summary>Runs when the tween is stopped short, and never when it completes.</summary>
    public Tween OnKill(Action action) { killed += action; return this; }

    /// <summary>Stops the tween where it is.</summary>
    public void Kill()
    {
        if (!IsPlaying) return;

        IsPlaying = false;
        Log.Guard(killed);
    }

    /// <summary>Plays again from the beginning, also after it has ended.</summary>
    public virtual void Restart()
    {
        (elapsed, loopsDone, IsPlaying) = (0, 0, true);
        Tweens.Resume(this);
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (!Seek(elapsed) || !IsPlaying) return;

        IsPlaying = false;
        ReportCompletion();
    }

    /// <summary>Shows the state at a time since the start, delay included. True when that is the end.</summary>
    internal bool Seek(double time)
    {
        time -= delay;
        if (time < 0) return false;

        float duration = Duration;
        bool ended = duration <= 0 || (loops != Forever && time >= duration * loops);
        int loop = ended ? Math.Max(loops - 1, 0) : (int)(time / duration);
        for (; loopsDone < loop && IsPlaying; loopsDone++)
        {
            Show(IsBackwards(loopsDone) ? 0 : duration);
            if (loopMode == LoopMode.Restart) Rewind();
        }

        float local = ended ? duration : (float)(time - (double)loop * duration);
        if (IsPlaying) Show(IsBackwards(loop) ? duration - local : local);
        return ended;
    }

    internal void ReportCompletion() => Log.Guard(completed);

    private protected abstract void Show(float time);
    private protected virtual void Rewind() { }

    bool IsBackwards(int loop) => loopMode == LoopMode.Yoyo && loop % 2 == 1;
}
