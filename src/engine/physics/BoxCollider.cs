namespace Quayside.Engine;

/// <summary>A box that queries can find while it is running. It has its object's layer and tag.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    public OrientedBox Box => new(Owner.ToWorld(Center), Vector3.Abs(Size * Owner.WorldScale) / 2, Owner.Rotation);

    protected override void OnEnabled() => Physics.Colliders.Add(this);
    protected override void OnDisabled() => Physics.Colliders.Remove(this);
}
