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
