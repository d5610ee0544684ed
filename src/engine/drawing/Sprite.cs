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
