namespace Quayside.Engine;

/// <summary>Sprites that can be looked up by name.</summary>
public sealed class SpriteAtlas(params IEnumerable<Sprite> sprites)
{
    readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public Sprite? Find(string name) => byName.GetValueOrDefault(name);
}
