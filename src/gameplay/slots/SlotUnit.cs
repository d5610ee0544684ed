namespace _Game.Contents;

/// <summary>A fixed unit on the water: a dock, a stack or a belt.</summary>
public abstract class SlotUnit : AnimatedUnit
{
    public required SceneObject skinTf;
    public required BoxCollider selfCollider;
    public int capacity = 1;

    public override SceneObject SkinTf => skinTf;
    public BoxCollider SelfCollider => selfCollider;

    /// <summary>The boat in a dock, or the one in front of a stack.</summary>
    public DirectionVehicle? Vehicle { get; protected set; }

    public virtual void UpdatePropertys(SlotData data)
    {
        (Tf.Position, Tf.LocalEuler, Tf.LocalScale) = (data.position, data.rotation, data.scale);
        selfCollider.Size = data.boxColliderSize;
    }

    public abstract void OnInit(SlotData data);
    public abstract void OnDespawn();

    /// <summary>Cleans the slot up and returns it to its pool.</summary>
    public void Retire()
    {
        OnDespawn();
        SimplePool.Despawn(this);
    }
}
