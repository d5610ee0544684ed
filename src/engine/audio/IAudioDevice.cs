namespace Quayside.Engine;

/// <summary>The host's sound output. It reads a source's clip when it starts, and its volume and looping while it plays.</summary>
public interface IAudioDevice
{
    void Start(AudioSource source);
    void Pause(AudioSource source);
    void Resume(AudioSource source);
    void Stop(AudioSource source);

    /// <summary>Silences every voice where it is, while the game is paused, or lets them all go on.</summary>
    void Hold(bool held);
}
