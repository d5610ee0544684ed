namespace Quayside.Workshop.LevelMaking;

/// <summary>A rectangle on the water, seen from above: x to the right, y up the screen, the heading in degrees from x towards y.</summary>
public readonly record struct Hull(Vector2 Center, Vector2 Forward, float Length, float Width = Basin.BoatWidth)
{
    const float WayLength = 25;
    const float WayClearance = 0.03f;

    public float Heading => Angles.Wrap(float.RadiansToDegrees(MathF.Atan2(Forward.Y, Forward.X)));
    public Vector2 Side => new(-Forward.Y, Forward.X);
    public Hull Reversed => this with { Forward = -Forward };

    /// <summary>The box in which a boat looks for its blockers.</summary>
    public Hull WayOut => new(Center + Forward * (WayLength / 2), Forward, WayLength, Width - 2 * WayClearance);

    /// <summary>To the precision of a level file.</summary>
    public Hull Rounded =>
        this with { Center = new(MathF.Round(Center.X, 2), MathF.Round(Center.Y, 2)), Forward = Direction(MathF.Round(Heading, 1)) };

    public static Hull Boat(Vector2 center, float heading, int seats) => new(center, Direction(heading), Basin.LengthOf(seats));

    public static Vector2 Direction(float heading) => new(float.CosPi(heading / 180), float.SinPi(heading / 180));

    public static Vector2 Turn(Vector2 point, float degrees) => point.X * Direction(degrees) + point.Y * Direction(degrees + 90);

    public Hull Turned(float degrees) => this with { Center = Turn(Center, degrees), Forward = Turn(Forward, degrees) };

    public Hull Scaled(Vector2 signs) => this with { Center = Center * signs, Forward = Forward * signs };

    public Hull Moved(Vector2 offset) => this with { Center = Center + offset };

    /// <summary>Half the extent along a direction.</summary>
    public float Reach(Vector2 axis) =>
        (Length * MathF.Abs(Vector2.Dot(Forward, axis)) + Width * MathF.Abs(Vector2.Dot(Side, axis))) / 2;

    /// <summary>True also when the two are less than the gap apart.</summary>
    public bool Overlaps(in Hull other, float gap = 0)
    {
        var offset = other.Center - Center;
        float farApart = (Length + Width + other.Length + other.Width) / 2 + gap;
        if (offset.LengthSquared() > farApart * farApart) return false;

        foreach (var axis in (ReadOnlySpan<Vector2>)[Forward, Side, other.Forward, other.Side])
            if (MathF.Abs(Vector2.Dot(offset, axis)) > Reach(axis) + other.Reach(axis) + gap) return false;
        return true;
    }

    /// <summary>
    /// Whether the two leave less water than the gap between them as the camera sees them. It looks up the y axis, so
    /// what stands out of the water hides a strip of the water behind it, of the given length.
    /// </summary>
    public bool Crowds(in Hull other, float gap, float hiding, float otherHiding)
    {
        var offset = other.Center - Center;
        float farApart = (Length + Width + other.Length + other.Width) / 2 + gap + MathF.Max(hiding, otherHiding);
        if (offset.LengthSquared() > farApart * farApart) return false;

        foreach (var axis in (ReadOnlySpan<Vector2>)[Forward, Side, other.Forward, other.Side, Vector2.UnitX])
        {
            float along = Vector2.Dot(offset, axis), reach = Reach(axis) + other.Reach(axis);
            var (behindThis, behindOther) = (-hiding * axis.Y, otherHiding * axis.Y);
            if (along - reach + MathF.Min(behindThis, behindOther) > gap || along + reach + MathF.Max(behindThis, behindOther) < -gap)
                return false;
        }
        return true;
    }

    /// <summary>The same berth, whichever way the boat in it points.</summary>
    public bool Coincides(in Hull other) =>
        Vector2.DistanceSquared(Center, other.Center) < 1e-4f && MathF.Abs(Vector2.Dot(Side, other.Forward)) < 1e-2f;
}
