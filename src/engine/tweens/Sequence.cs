/*
 * Plays other tweens on a shared timeline by seeking them, while the list of playing tweens passes
 * them over. The base class turns elapsed time, delay and loops into a time within one pass and
 * hands it to Show, which moves the entries forward or back. An entry's phase tells whether its
 * tween is still to start, under way or finished, so its completion is reported once per forward
 * run.
 */
namespace Quayside.Engine;

/// <summary>Tweens and callbacks on one timeline. A tween that is put into a sequence plays, and is killed, only with it.</summary>
public sealed class Sequence : Tween
{
    readonly List<Entry> entries = [];
    float duration;
    float lastStart;
    float shownTime;

    internal Sequence(object? target) : base(target) { }

    enum Phase { Waiting, Playing, Done }

    private protected override float Duration => duration;

    /// <summary>Starts the tween when everything before it has ended.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = duration, tween);

    /// <summary>Starts the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendCallback(Action action) => Append(Call(action));
    public Sequence JoinCallback(Action action) => Join(Call(action));

    public override void Restart()
    {
        base.Restart();
        Rewind();
    }

    private protected override void Show(float time)
    {
        bool isBackwards = time < shownTime;
        shownTime = time;
        // A callback may kill the sequence, so IsPlaying is checked before each entry. Going back
        // takes the last entry first, so that the earliest one has the last word on a shared
        // property.
        for (int i = 0; i < entries.Count && IsPlaying; i++)
        {
            if (isBackwards) entries[entries.Count - 1 - i].Retreat(time);
            else entries[i].Proceed(time);
        }
    }

    /// <summary>
    /// Also runs after each pass of a restarting loop; entries left Done would be skipped in the
    /// next one.
    /// </summary>
    private protected override void Rewind()
    {
        shownTime = 0;
        foreach (var entry in entries) entry.Phase = Phase.Waiting;
    }

    /// <summary>
    /// An empty sequence has no length, so its entry goes from Waiting straight to Done and the
    /// action runs as its completion.
    /// </summary>
    static Tween Call(Action action) => Sequence().OnComplete(action);

    Sequence Insert(float start, Tween tween)
    {
        tween.IsInSequence = true;
        // The entry reads the tween's length once, so delay, loops and inner entries must be set
        // before this.
        entries.Add(new(start, tween));
        duration = MathF.Max(duration, entries[^1].End);
        return this;
    }

    sealed class Entry(float start, Tween tween)
    {
        public float End { get; } = start + tween.TotalDuration;
        public Phase Phase { get; set; }

        public void Proceed(float time)
        {
            if (Phase == Phase.Done || time < start) return;

            Phase = time >= End ? Phase.Done : Phase.Playing;
            tween.Seek(Phase == Phase.Done ? double.MaxValue : time - start);
            if (Phase == Phase.Done) tween.ReportCompletion();
        }

        public void Retreat(float time)
        {
            if (Phase == Phase.Waiting || time >= End) return;

            Phase = time <= start ? Phase.Waiting : Phase.Playing;
            tween.Seek(MathF.Max(time - start, 0));
        }
    }
}
