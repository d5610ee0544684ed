namespace Quayside.Engine;

/// <summary>Rotations in degrees. Space is left-handed with y up; Euler angles turn about z, then x, then y.</summary>
public static class Angles
{
    const float Tiny = 1e-5f;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        const float StraightUpOrDown = 0.99999f;
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var (yaw, roll) = MathF.Abs(m.M32) < StraightUpOrDown
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Wrap(float.RadiansToDegrees(pitch)), Wrap(float.RadiansToDegrees(yaw)), Wrap(float.RadiansToDegrees(roll)));
    }

    /// <summary>Brings an angle into the range from 0 up to 360.</summary>
    public static float Wrap(float degrees)
    {
        float wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped < 360 ? wrapped : 0;
    }

    /// <summary>The unsigned angle between two directions; 0 when either has no length.</summary>
    public static float Between(Vector3 from, Vector3 to) =>
        from.LengthSquared() * to.LengthSquared() < Tiny * Tiny * Tiny
            ? 0
            : float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));

    /// <summary>As <see cref="Between"/>, negative when the cross product points against the axis.</summary>
    public static float Signed(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Between(from, to) : Between(from, to);

    /// <summary>
    /// The rotation that turns the z axis onto a direction, keeping the y axis as near to <paramref name="up"/> as it
    /// can.
    /// </summary>
    public static Quaternion Facing(Vector3 direction, Vector3 up)
    {
        var z = direction.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero) return Quaternion.Identity;

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);
}
