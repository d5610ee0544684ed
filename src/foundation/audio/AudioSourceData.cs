namespace Audio;

/// <summary>One channel, music or effects, and the source that it plays on at present.</summary>
public sealed class AudioSourceData(AudioSource source)
{
    const float Silence = 0.01f;

    public AudioSource audioSource { get; private set; } = source;

    /// <summary>With a pool, a new sound takes another source instead of cutting the last one short.</summary>
    public ObjectContainer? audioSourcePool { get; set; }
    public Audio? currentAudio { get; private set; }

    /// <summary>0 while the channel is muted, otherwise 1.</summary>
    public float BaseVolume
    {
        get;
        set
        {
            field = value;
            Volume = currentAudio?.multiplier ?? 1;
        }
    } = 1;

    public float Volume
    {
        get => audioSource.Volume;
        set => audioSource.Volume = BaseVolume * value;
    }

    public bool IsMute => audioSource.Volume < Silence || audioSource.Mute;

    public void SetLoop(bool loop) => audioSource.Loop = loop;
    public void Play() => audioSource.Play();
    public void Pause() => audioSource.Pause();
    public void Stop() => audioSource.Stop();

    public void SetAudio(Audio? audio)
    {
        if (audio is null) return;

        if (audioSourcePool is not null && audioSource.IsPlaying)
        {
            audioSourcePool.Push(0, audioSource.Owner);
            audioSource = audioSourcePool.Pop(0).AudioSource!;
        }
        (currentAudio, audioSource.Clip, Volume) = (audio, audio.clip, audio.multiplier);
    }
}
