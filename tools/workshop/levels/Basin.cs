namespace Quayside.Workshop.LevelMaking;

/// <summary>The measures that every level shares, in world units on the water (x, z).</summary>
public static class Basin
{
    public const float BoatWidth = 1.1f;
    public const float StackLength = 2;
    public const float StackWidth = 1.7f;
    public const int OpenDocks = 4;
    public const int BeltPlaces = 12;

    /// <summary>A boat's blocker query has room for fifteen colliders, one of them its own.</summary>
    public const int MaxBlockers = 14;

    public static readonly int[] BoatSizes = [4, 6, 10];

    /// <summary>
    /// The least water that shows between two hulls, or a hull and a boathouse: a hairline, so that each hull reads on its own
    /// and the board can be as full as a harbour should be.
    /// </summary>
    public const float Water = 0.06f;

    /// <summary>
    /// How far behind a boat its gunwale, or the cabin that stands higher but short of the stern, and behind a boathouse its
    /// roof, hide the water from the camera.
    /// </summary>
    public static readonly float BoatRise = MathF.Max(Hiding(0.4f), BoatModel.All.Max(CabinRise)), RoofRise = Hiding(1.1f);

    /// <summary>Boats sail along this rim to the docks.</summary>
    public static readonly Vector2 RimMin = new(-8.3f, -11), RimMax = new(8.3f, 8);

    /// <summary>Its lane keeps above the booster buttons, and above the hint that takes their place.</summary>
    public static readonly Hull Belt = new(new(0, -8.6f), Vector2.UnitX, 22, 2.8f);

    /// <summary>Where boats may park: inside the rim and above the booster buttons and their hint.</summary>
    static readonly Hull Moorings = new(new(0, -1.55f), Vector2.UnitX, 15, 16.9f);

    /// <summary>Narrower, so that every belt boat has open water ahead of it at both edges of the screen.</summary>
    static readonly Hull MooringsAboveBelt = new(new(0, -0.05f), Vector2.UnitX, 13.6f, 13.9f);

    public static Hull MooringsOf(int beltBoats) => beltBoats > 0 ? MooringsAboveBelt : Moorings;

    /// <summary>The camera looks down at this many degrees.</summary>
    const float CameraPitch = 55;

    public static float LengthOf(int seats) => seats switch { 4 => 1.8f, 6 => 2.3f, _ => 3.2f };

    public static int SeatsOf(in Hull boat) => boat.Length switch { < 2 => 4, < 3 => 6, _ => 10 };

    public static bool Holds(this in Hull area, in Hull hull)
    {
        const float Rounding = 0.01f;
        var offset = Vector2.Abs(hull.Center - area.Center);
        return offset.X + hull.Reach(Vector2.UnitX) <= area.Length / 2 + Rounding
            && offset.Y + hull.Reach(Vector2.UnitY) <= area.Width / 2 + Rounding;
    }

    static float Hiding(float height) => height / MathF.Tan(float.DegreesToRadians(CameraPitch));

    static float CabinRise(BoatModel model)
    {
        var cabin = model.CabinBox;
        return Hiding(cabin.Top) - (model.Length / 2 + cabin.Along - cabin.HalfLength);
    }

    /// <summary>Whether the boat reaches the belt before it turns up the side of the rim.</summary>
    public static bool SailsIntoBelt(in Hull boat)
    {
        if (boat.Forward.Y > -1e-3f) return false;

        float toBelt = (Belt.Center.Y + Belt.Width / 2 + BoatWidth / 2 - boat.Center.Y) / boat.Forward.Y;
        return MathF.Abs(boat.Center.X + boat.Forward.X * toBelt) < RimMax.X;
    }
}
