namespace Quayside.Engine;

/// <summary>A picture in the world, centred in its object's xy plane.</summary>
public sealed class WorldSprite(Sprite sprite, Vector2 size) : Visual
{
    public Sprite Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;
    public bool FacesCamera { get; init; }

    protected internal override void Draw(DrawList list, Camera camera) =>
        list.WorldQuads.Add(Sprite, Rect.Around(Vector2.Zero, size), Rect.Unit, Color, Plane(camera, FacesCamera));
}
