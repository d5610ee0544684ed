/*
 * Carries one speed, set at construction and read-only afterwards.
 */
namespace Common;

public sealed class StaffConfig(float speed)
{
    public float Speed => speed;
}
