using System.Collections.Concurrent;
using SDL;
using static SDL.SDL3;

namespace Quayside.Desktop;

/// <summary>The sound output: one voice for each source that is playing, mixed by SDL.</summary>
sealed class Speakers(SDL_AudioDeviceID device) : IAudioDevice, IDisposable
{
    readonly Dictionary<AudioSource, Voice> voices = [];
    readonly ConcurrentDictionary<AudioClip, DecodedClip> decoded = [];

    /// <summary>None on a machine without a sound device, where the game runs silently.</summary>
    public static unsafe Speakers? Open(Action<LogEntry> log)
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        if (device != 0) return new(device);

        log(new(LogLevel.Warning, $"There is no sound: {SDL_GetError()}"));
        return null;
    }

    /// <summary>Decodes effects in the background, so that they are ready when they are first played.</summary>
    public void Prepare(IEnumerable<AudioClip> effects) => Task.Run(() =>
    {
        foreach (var clip in effects) Decoded(clip);
    });

    public void Start(AudioSource source)
    {
        Stop(source);
        if (source.Clip is not { } clip) return;

        voices[source] = new(source, () => clip.IsStreamed ? new StreamedSamples(clip) : new StoredSamples(Decoded(clip)));
        Resume(source);
    }

    public void Pause(AudioSource source) => voices.GetValueOrDefault(source)?.Unplug();
    public void Resume(AudioSource source) => voices.GetValueOrDefault(source)?.PlugInto(device);

    public void Hold(bool held) => _ = held ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);

    public void Stop(AudioSource source)
    {
        if (voices.Remove(source, out var voice)) voice.Dispose();
    }

    /// <summary>Once a frame: passes the volumes on, and drops the voices that have played out.</summary>
    public void Follow()
    {
        foreach (var (source, voice) in voices)
            if (!voice.Follow()) Stop(source);
    }

    public void Dispose()
    {
        foreach (var source in voices.Keys) Stop(source);
        SDL_CloseAudioDevice(device);
    }

    DecodedClip Decoded(AudioClip clip) => decoded.GetOrAdd(clip, DecodedClip.Of);
}
