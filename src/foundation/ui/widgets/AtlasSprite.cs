namespace Base.UI;

/// <summary>Gives an image the atlas's sprite of the same name.</summary>
public sealed class AtlasSprite : Widget
{
    public SpriteAtlas? atlas;
    public required Image image;
    public required Sprite sprite;

    protected override void OnCreate()
    {
        if (atlas is not null) image.Sprite = atlas.Find(sprite.Name);
    }
}
