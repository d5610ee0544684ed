namespace Quayside.Engine;

/// <summary>Every tween that is playing.</summary>
public static class Tweens
{
    static readonly List<Tween> playing = [];

    static Tweens() => Runtime.ResetWith(playing.Clear);

    /// <summary>Makes room beforehand; more than that may still play.</summary>
    public static void Reserve(int tweens, int sequences) => playing.EnsureCapacity(tweens + sequences);

    /// <summary>Kills the tweens of one target. A component stands for its object.</summary>
    public static void Kill(object target)
    {
        if (target is ISceneItem item) target = item.Owner;
        for (int i = 0, count = playing.Count; i < count; i++)
            if (playing[i].Target == target && !playing[i].IsInSequence) playing[i].Kill();
    }

    public static void Kill(TweenScope scope)
    {
        for (int i = 0, count = playing.Count; i < count; i++)
            if (playing[i].Scope == scope && !playing[i].IsInSequence) playing[i].Kill();
    }

    internal static void Add(Tween tween) => playing.Add(tween);

    internal static void Resume(Tween tween)
    {
        if (!playing.Contains(tween)) Add(tween);
    }

    /// <summary>A tween is playing that will complete, as opposed to one that loops for ever.</summary>
    internal static bool AnyWithAnEnd()
    {
        foreach (var tween in playing)
            if (tween.IsPlaying && !tween.IsInSequence && !tween.IsEndless) return true;
        return false;
    }

    internal static void Advance()
    {
        // Tweens made by a callback get their first step in the next frame.
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var tween = playing[i];
            if (tween.IsInSequence) continue;
            if (tween.Target is SceneObject { IsAlive: false }) tween.Kill();

            float seconds = tween.IsUnscaled ? Clock.UnscaledDelta : Clock.Delta;
            if (!tween.IsPlaying || seconds <= 0) continue;

            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
                tween.Kill();
            }
        }
        playing.RemoveAll(static tween => !tween.IsPlaying || tween.IsInSequence);
    }
}
