/*
 * Supplies a clip's samples in two ways behind one interface: decoded from its Vorbis stream as
 * they are read, or copied from an array that DecodedClip.Of fills by reading such a stream to its
 * end once.
 */
using NVorbis;

namespace Quayside.Desktop;

/// <summary>A clip's interleaved samples, read from front to back.</summary>
interface ISamples
{
    int Channels { get; }
    int Rate { get; }

    /// <returns>How many were read: 0 at the end.</returns>
    int Read(Span<float> into);
    void Rewind();
}

sealed class StreamedSamples(AudioClip clip) : ISamples, IDisposable
{
    VorbisReader reader = new(clip.Open());

    public int Channels => reader.Channels;
    public int Rate => reader.SampleRate;

    public int Read(Span<float> into) => reader.ReadSamples(into);

    /// <summary>
    /// Opens the clip again instead of seeking, so its Open must work repeatedly.
    /// </summary>
    public void Rewind()
    {
        reader.Dispose();
        reader = new(clip.Open());
    }

    public void Dispose() => reader.Dispose();
}

sealed record DecodedClip(float[] Samples, int Channels, int Rate)
{
    public static DecodedClip Of(AudioClip clip)
    {
        using var file = new StreamedSamples(clip);
        Span<float> chunk = stackalloc float[4096];
        List<float> all = [];
        while (file.Read(chunk) is > 0 and var count) all.AddRange(chunk[..count]);
        return new([.. all], file.Channels, file.Rate);
    }
}

sealed class StoredSamples(DecodedClip clip) : ISamples
{
    /// <summary>
    /// Each reader's own, so several can share one decoded array.
    /// </summary>
    int position;

    public int Channels => clip.Channels;
    public int Rate => clip.Rate;

    public int Read(Span<float> into)
    {
        // With 10 samples, 8 of them read and room for 4, this gives 2, then 0 until a rewind.
        int count = Math.Min(into.Length, clip.Samples.Length - position);
        clip.Samples.AsSpan(position, count).CopyTo(into);
        position += count;
        return count;
    }

    public void Rewind() => position = 0;
}
