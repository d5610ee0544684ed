/*
 * Turns a distance along a unit direction into a point.
 */
namespace Quayside.Engine;

/// <param name="Direction">Of unit length.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
