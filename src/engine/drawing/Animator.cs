namespace Quayside.Engine;

/// <param name="Name">Also the trigger that starts the clip.</param>
/// <param name="Pose">Puts the animated objects where they are at a share of the clip, from 0 to 1.</param>
public sealed record AnimationClip(string Name, float Length, Action<float> Pose, bool Loops = true);

/// <summary>Plays one clip at a time, in scaled time, beginning with the first.</summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    float time;

    public AnimationClip Current { get; private set; } = clips[0];
    public float Speed { get; set; } = 1;

    /// <summary>Changes to the clip of that name; a looping clip that is playing already just goes on.</summary>
    public void Trigger(string name)
    {
        foreach (var clip in clips)
            if (clip.Name == name && (clip != Current || !clip.Loops)) Play(clip);
    }

    public void Play(AnimationClip clip)
    {
        (Current, time) = (clip, 0);
        clip.Pose(0);
    }

    /// <summary>Goes back to the first frame of the first clip.</summary>
    public void Rewind() => Play(clips[0]);

    protected override void OnFrame()
    {
        if (!Current.Loops && time >= Current.Length) return;
        if (!Current.Loops) Rest.Stir();

        time += Clock.Delta * Speed;
        if (Current.Loops) time %= Current.Length;
        Current.Pose(MathF.Min(time / Current.Length, 1));
    }
}
