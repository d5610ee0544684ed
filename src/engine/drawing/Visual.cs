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
