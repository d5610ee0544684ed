namespace Quayside.Content;

/// <summary>The font and every baked sprite, with the borders of those that are nine-sliced.</summary>
public static partial class Art
{
    public static readonly Font Font = new(Files.Read("fonts/LilitaOne-Regular.ttf"));

    static PngSprite Load(string name, Edges border = default) => new(name, () => Files.Open($"art/{name}.png")) { Border = border };
}
