/*
 * Restyles a button's images when its state changes. For each entry, a property takes the value at
 * the state's index in its array, and keeps its present value where the array is too short.
 */
namespace Base.UI;

public sealed class ImageStateButtonComponent : UIButtonComponent
{
    public required ImageState[] Data;

    public Image? GetImage(int index) => Data.ElementAtOrDefault(index)?.Image;

    public override void SetState(UIButton.STATE state)
    {
        foreach (var entry in Data)
        {
            var image = entry.Image;
            // With an atlas, the sprite in the array serves only for its name, by which the atlas
            // is searched.
            Apply(entry.Sprites, state, sprite => image.Sprite = entry.SpriteAtlas is { } atlas ? atlas.Find(sprite.Name) : sprite);
            Apply(entry.RaycaseTargets, state, catches => image.CatchesPointer = catches);
            Apply(entry.Colors, state, color => image.Color = color);
            Apply(entry.Types, state, mode => image.Mode = mode);
            Apply(entry.PreserveAspects, state, preserves => image.PreserveAspect = preserves);
            // Positions and sizes are empty by default, which leaves the image's layout untouched.
            Apply(entry.Positions, state, position => image.Rect.AnchoredPosition = position);
            Apply(entry.Sizes, state, size => image.Rect.SizeOffset = size);
        }
    }
}
