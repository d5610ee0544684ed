namespace Common;

/// <summary>Speeds in world units a second: along a route, and in a bump.</summary>
public sealed class VehicleConfig(float speed, float blockingSpeed)
{
    public float Speed => speed;
    public float BlockedSpeed => blockingSpeed;
}
