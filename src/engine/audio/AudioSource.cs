namespace Quayside.Engine;

/// <summary>One voice. Whether it is playing follows the game's clock, so the game behaves the same without a sound device.</summary>
public sealed class AudioSource : Component
{
    float position;
    bool isPaused;

    public AudioClip? Clip { get; set { isPaused &= field == value; field = value; } }
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool IsPlaying { get; private set; }

    internal static IAudioDevice? Device { get; set; }

    /// <summary>Goes on after a pause; otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (Clip is null) return;

        if (isPaused)
        {
            Device?.Resume(this);
        }
        else
        {
            position = 0;
            Device?.Start(this);
        }
        (IsPlaying, isPaused) = (true, false);
    }

    public void Pause()
    {
        if (!IsPlaying) return;

        (IsPlaying, isPaused) = (false, true);
        Device?.Pause(this);
    }

    public void Stop()
    {
        (IsPlaying, isPaused) = (false, false);
        Device?.Stop(this);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || Clip is null) return;

        position += Clock.UnscaledDelta;
        if (position < Clip.Length) return;

        if (Loop) position %= Clip.Length;
        else IsPlaying = false;
    }

    protected override void OnDisabled() => Stop();
}
