using SDL;
using static SDL.SDL3;

namespace Quayside.Desktop;

/// <summary>An SDL stream that plays one source. Its samples are decoded and topped up in the background, so no frame waits.</summary>
sealed class Voice(AudioSource source, Func<ISamples> open) : IDisposable
{
    /// <summary>Volume is applied on the way out, so it does not lag by this.</summary>
    const float SecondsAhead = 0.4f;
    const int ChunkLength = 4096;

    static readonly TimeSpan TopUpInterval = TimeSpan.FromSeconds(SecondsAhead / 4);

    readonly unsafe SDL_AudioStream* stream = NewStream();
    readonly Lock gate = new();
    Task? supply;
    bool isDisposed;

    public unsafe void PlugInto(SDL_AudioDeviceID device) => SDL_BindAudioStream(device, stream);
    public unsafe void Unplug() => SDL_UnbindAudioStream(stream);

    /// <summary>Once a frame. The first call starts the sound, at the volume that the frame has left its source with.</summary>
    /// <returns>False once the last sample has been played.</returns>
    public unsafe bool Follow()
    {
        SDL_SetAudioStreamGain(stream, source.Mute ? 0 : MathF.Max(source.Volume, 0));
        supply ??= Task.Run(Supply);
        if (supply.Exception is { } failure) Log.Error(failure);
        return !supply.IsCompleted || (supply.IsCompletedSuccessfully && SDL_GetAudioStreamAvailable(stream) > 0);
    }

    public unsafe void Dispose()
    {
        lock (gate) isDisposed = true;
        SDL_DestroyAudioStream(stream);
    }

    /// <summary>A stream needs some format before it is plugged in; the clip's own comes with its samples.</summary>
    static unsafe SDL_AudioStream* NewStream()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = 44100 };
        return SDL_CreateAudioStream(&format, &format);
    }

    async Task Supply()
    {
        var samples = open();
        using var file = samples as IDisposable;
        var chunk = new float[ChunkLength];
        while (Read(samples, chunk) is var count && Put(samples, chunk.AsSpan(0, count)))
            while (SecondsQueued(samples) > SecondsAhead) await Task.Delay(TopUpInterval);
    }

    int Read(ISamples samples, Span<float> chunk)
    {
        int count = samples.Read(chunk);
        if (count > 0 || !source.Loop) return count;

        samples.Rewind();
        return samples.Read(chunk);
    }

    /// <summary>An empty chunk ends the sound. False when no more is wanted.</summary>
    unsafe bool Put(ISamples samples, ReadOnlySpan<float> chunk)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = samples.Channels, freq = samples.Rate };
        lock (gate)
        {
            if (isDisposed) return false;

            SDL_SetAudioStreamFormat(stream, &format, null);
            fixed (float* first = chunk)
                if (!chunk.IsEmpty) return SDL_PutAudioStreamData(stream, (nint)first, chunk.Length * sizeof(float));

            SDL_FlushAudioStream(stream);
            return false;
        }
    }

    unsafe float SecondsQueued(ISamples samples)
    {
        lock (gate) return isDisposed ? 0 : SDL_GetAudioStreamQueued(stream) / (float)(samples.Rate * samples.Channels * sizeof(float));
    }
}
