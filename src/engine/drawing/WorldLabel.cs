namespace Quayside.Engine;

/// <summary>A text in the world, in its object's xy plane, read by looking along +z.</summary>
public sealed class WorldLabel(string text, TextStyle style) : Visual
{
    readonly TextBlock block = new();

    public string Text { get; set; } = text;
    public bool FacesCamera { get; init; }

    /// <summary>Tints the text.</summary>
    public Material? Material { get; set; }

    protected internal override void Draw(DrawList list, Camera camera)
    {
        block.Layout(Text, style, default, wraps: false, shrinks: false);
        block.Draw(list.WorldQuads, style, style.Color * (Material?.Tint ?? Color.White), 1, Plane(camera, FacesCamera));
    }
}
