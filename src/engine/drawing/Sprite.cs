using System.Buffers.Binary;

namespace Quayside.Engine;

/// <summary>A picture. The engine knows only its size; the renderer fetches the pixels and packs them as it likes.</summary>
public abstract class Sprite(string name, int width, int height)
{
    public string Name => name;
    public int Width => width;
    public int Height => height;
    public Vector2 Size => new(width, height);

    /// <summary>The margins, in pixels, that keep their size when the sprite is nine-sliced.</summary>
    public Edges Border { get; init; }
}

public sealed class PngSprite : Sprite
{
    readonly Func<Stream> open;

    public PngSprite(string name, Func<Stream> open) : this(name, open, ReadSize(open)) { }

    PngSprite(string name, Func<Stream> open, (int Width, int Height) size) : base(name, size.Width, size.Height) => this.open = open;

    public Stream Open() => open();

    static (int, int) ReadSize(Func<Stream> open)
    {
        const int WidthOffset = 16, HeightOffset = 20;
        Span<byte> header = stackalloc byte[HeightOffset + sizeof(int)];
        using var stream = open();
        stream.ReadExactly(header);
        return (BinaryPrimitives.ReadInt32BigEndian(header[WidthOffset..]), BinaryPrimitives.ReadInt32BigEndian(header[HeightOffset..]));
    }
}

/// <summary>Sprites that can be looked up by name.</summary>
public sealed class SpriteAtlas(params IEnumerable<Sprite> sprites)
{
    readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public Sprite? Find(string name) => byName.GetValueOrDefault(name);
}
