namespace Quayside.Engine;

/// <summary>Something that cameras see while it is running.</summary>
public abstract class Visual : Component
{
    internal static List<Visual> Shown { get; } = [];

    /// <summary>A visual of a higher order is drawn later, so its quads cover those of a lower one.</summary>
    public int SortingOrder { get; init; }

    /// <summary>How far a visual that faces the camera is drawn towards it, so that what it stands on does not cut it.</summary>
    public float Lead { get; init; }

    protected internal abstract void Draw(DrawList list, Camera camera);

    protected override void OnEnabled()
    {
        int index = Shown.Count;
        while (index > 0 && Shown[index - 1].SortingOrder > SortingOrder) index--;
        Shown.Insert(index, this);
    }

    protected override void OnDisabled() => Shown.Remove(this);

    /// <summary>The object's matrix, or the same place and size turned square to the camera.</summary>
    private protected Matrix4x4 Plane(Camera camera, bool facesCamera) => facesCamera
        ? Matrix4x4.CreateScale(Owner.WorldScale) * Matrix4x4.CreateFromQuaternion(camera.Owner.Rotation)
            * Matrix4x4.CreateTranslation(Owner.Position - camera.Owner.Forward * Lead)
        : Owner.WorldMatrix;
}

public sealed class MeshView(Mesh mesh, Material? material = null) : Visual
{
    public Material Material { get; set; } = material ?? Material.Plain;

    protected internal override void Draw(DrawList list, Camera camera) => list.Add(mesh, Material, Owner.WorldMatrix, Owner.Layer);
}

/// <summary>A picture in the world, centred in its object's xy plane.</summary>
public sealed class WorldSprite(Sprite sprite, Vector2 size) : Visual
{
    public Sprite Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;
    public bool FacesCamera { get; init; }

    protected internal override void Draw(DrawList list, Camera camera) =>
        list.WorldQuads.Add(Sprite, Rect.Around(Vector2.Zero, size), Rect.Unit, Color, Plane(camera, FacesCamera));
}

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
