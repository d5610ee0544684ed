/*
 * Records the object's pose on creation and, at each fixed step, rebuilds it axis by axis from
 * locked and free values.
 */
namespace _Game.Contents;

/// <summary>Holds chosen axes of an object's world position and rotation still while its parent moves.</summary>
public sealed class LockTransform : Component
{
    public bool lockXPosition, lockYPosition, lockZPosition, lockXRotation, lockYRotation, lockZRotation;

    Vector3 originPos, originLocalPos, originRot;

    protected override void OnCreate() => (originPos, originLocalPos, originRot) = (Owner.Position, Owner.LocalPosition, Owner.Euler);

    protected override void OnFixedStep()
    {
        // Worked out from the first local position, not the current one, which already contains
        // the locked axes. Without a parent the local position serves as the world position.
        var carried = Owner.Parent?.ToWorld(originLocalPos) ?? originLocalPos;
        Owner.Position = Choose(originPos, carried, lockXPosition, lockYPosition, lockZPosition);
        Owner.Euler = Choose(originRot, Owner.Euler, lockXRotation, lockYRotation, lockZRotation);
    }

    static Vector3 Choose(Vector3 locked, Vector3 free, bool x, bool y, bool z) =>
        new((x ? locked : free).X, (y ? locked : free).Y, (z ? locked : free).Z);
}
