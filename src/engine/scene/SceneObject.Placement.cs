namespace Quayside.Engine;

public partial class SceneObject
{
    Matrix4x4 world;
    bool isWorldStale = true;

    public virtual Vector3 LocalPosition { get; set { field = value; Moved(); } }
    public Quaternion LocalRotation { get; set { field = value; Moved(); } } = Quaternion.Identity;
    public Vector3 LocalScale { get; set { field = value; Moved(); } } = Vector3.One;

    /// <summary>Degrees; read back in the range from 0 up to 360.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Angles.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <inheritdoc cref="LocalEuler"/>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Angles.Euler(value);
    }

    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    /// <summary>The object's x axis in the world.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The object's z axis in the world.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isWorldStale) RebuildWorld();
            return ref world;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>An object scaled to nothing has only one point: its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    private protected void Moved()
    {
        // A fresh matrix implies fresh ancestors, so below a stale one everything is stale already.
        if (isWorldStale) return;

        isWorldStale = true;
        foreach (var child in children) child.Moved();
    }

    /// <summary>The screen has changed its size: a rectangle anchored in it, and all below that, moves with it.</summary>
    internal void Reframe()
    {
        if (this is UiRect) Moved();
        else foreach (var child in children) child.Reframe();
    }

    void RebuildWorld()
    {
        world = Matrix4x4.CreateFromQuaternion(LocalRotation);
        world.X *= LocalScale.X;
        world.Y *= LocalScale.Y;
        world.Z *= LocalScale.Z;
        world.Translation = LocalPosition;
        if (Parent is not null) world *= Parent.WorldMatrix;
        isWorldStale = false;
    }
}
