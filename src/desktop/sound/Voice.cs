using SDL;
using static SDL.SDL3;

namespace Quayside.Desktop;

/// <summary>Keeps an SDL stream supplied with one source's samples, at that source's volume.</summary>
sealed unsafe class Voice : IDisposable
{
    /// <summary>Enough to play through a slow frame. Volume is applied on the way out, so it does not lag by this.</summary>
    const float SecondsAhead = 0.4f;
    const int ChunkLength = 4096;

    readonly AudioSource source;
    readonly ISamples samples;
    readonly SDL_AudioStream* stream;
    bool hasEnded;

    public Voice(AudioSource source, ISamples samples)
    {
        (this.source, this.samples) = (source, samples);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = samples.Channels, freq = samples.Rate };
        stream = SDL_CreateAudioStream(&format, &format);
    }

    public void PlugInto(SDL_AudioDeviceID device) => SDL_BindAudioStream(device, stream);
    public void Unplug() => SDL_UnbindAudioStream(stream);

    /// <summary>False once the last sample has been played.</summary>
    public bool Feed()
    {
        SDL_SetAudioStreamGain(stream, source.Mute ? 0 : MathF.Max(source.Volume, 0));
        float* chunk = stackalloc float[ChunkLength];
        while (!hasEnded && SDL_GetAudioStreamQueued(stream) < SecondsAhead * samples.Rate * samples.Channels * sizeof(float))
        {
            int count = Read(new(chunk, ChunkLength));
            hasEnded = count == 0 || !SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
            if (hasEnded) SDL_FlushAudioStream(stream);
        }
        return !hasEnded || SDL_GetAudioStreamAvailable(stream) > 0;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        (samples as IDisposable)?.Dispose();
    }

    int Read(Span<float> chunk)
    {
        int count = samples.Read(chunk);
        if (count > 0 || !source.Loop) return count;

        samples.Rewind();
        return samples.Read(chunk);
    }
}
