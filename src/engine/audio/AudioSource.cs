namespace Quayside.Engine;

/// <summary>An Ogg file. The engine needs only its length; the host decodes it.</summary>
public sealed class AudioClip(string name, Func<Stream> open)
{
    float? length;

    public string Name => name;

    /// <summary>Decoded while it plays instead of once, as suits music.</summary>
    public bool IsStreamed { get; init; }

    public float Length => length ??= ReadLength();

    public Stream Open() => open();

    /// <summary>The last page's position counts the samples; the first packet holds their rate.</summary>
    float ReadLength()
    {
        const int LongestPage = 65307, PositionOffset = 6, RateOffset = 40;
        using var stream = open();
        var head = new byte[RateOffset + sizeof(int)];
        var tail = new byte[Math.Min(stream.Length, LongestPage)];
        stream.ReadExactly(head);
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        long samples = BitConverter.ToInt64(tail, tail.AsSpan().LastIndexOf("OggS"u8) + PositionOffset);
        return samples / (float)BitConverter.ToInt32(head, RateOffset);
    }
}

/// <summary>The host's sound output. It reads a source's clip when it starts, and its volume and looping while it plays.</summary>
public interface IAudioDevice
{
    void Start(AudioSource source);
    void Pause(AudioSource source);
    void Resume(AudioSource source);
    void Stop(AudioSource source);
}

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
