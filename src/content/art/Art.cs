namespace Quayside.Content;

/// <summary>The font and every baked sprite, with the borders of those that are nine-sliced.</summary>
public static partial class Art
{
    /// <summary>Its common glyphs' distance fields are read from the workshop's <c>fields</c>, which is far faster than working them out.</summary>
    public static readonly Font Font = new(Files.Read("fonts/LilitaOne-Regular.ttf"), () => Files.Open("fonts/LilitaOne-Regular.fields"));

    public static IReadOnlyList<Sprite> Sprites => Loaded.Sprites;

    // With a static constructor, the first use of any member loads every sprite.
    static Art() { }

    static PngSprite Load(string name, Edges border = default)
    {
        var sprite = new PngSprite(name, () => Files.Open($"art/{name}.png")) { Border = border };
        Loaded.Sprites.Add(sprite);
        return sprite;
    }

    /// <summary>Apart, because the fields of a partial class are set in no fixed order.</summary>
    static class Loaded
    {
        public static readonly List<Sprite> Sprites = [];
    }
}
