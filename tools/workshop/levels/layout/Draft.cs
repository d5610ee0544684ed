namespace Quayside.Workshop.LevelMaking;

/// <summary>A board being packed, about its own centre. A berth is taken together with its symmetric copies, or not at all.</summary>
public sealed class Draft(Recipe recipe, Dice dice)
{
    /// <summary>Rounding the berths for the file may take this much water away.</summary>
    const float Rounding = 0.01f;

    /// <summary>The least water between two hulls, as the camera sees them, that survives the rounding.</summary>
    const float LeastGap = Basin.Water + Rounding;

    /// <summary>The water that patterns leave between two hulls, besides what the nearer one hides.</summary>
    public const float Gap = Basin.Water + 3 * Rounding;

    /// <summary>Wherever two boats lie, this much water between them is enough.</summary>
    public static readonly float WidestGap = Gap + Basin.BoatRise;

    /// <summary>A way out keeps this far from a boathouse.</summary>
    const float WayClearance = 0.08f;

    /// <summary>Each berth or boathouse taken, with how far behind it the camera cannot see the water.</summary>
    readonly List<(Hull Hull, float Hiding)> taken = [];

    public Dice Dice => dice;
    public Hull Moorings => Basin.MooringsOf(recipe.Belt);
    public bool HasBelt => recipe.Belt > 0;
    public bool IsMirrored => recipe.Symmetry.Mirrored;

    /// <summary>The berths, each with its symmetric copies.</summary>
    public List<List<Hull>> Groups { get; } = [];

    /// <summary>Each boathouse, with the seats of the boat at its mouth and the length of its queue.</summary>
    public List<(Hull House, int Seats, int Boats)> Stacks { get; } = [];

    public float Covered => taken.Sum(place => place.Hull.Length);

    public int DrawSeats() => recipe.Mix.Draw(dice);

    /// <summary>From one boat to the next along a direction, so that the water between them shows.</summary>
    public static float GapAlong(Vector2 direction) => Gap + Basin.BoatRise * MathF.Abs(direction.Y);

    /// <summary>From one lane of boats to the next.</summary>
    public static float PitchAcross(float heading) => Basin.BoatWidth + GapAlong(Hull.Direction(heading + 90));

    /// <summary>Whether two boats would leave less water than the gap between them.</summary>
    public static bool Crowd(in Hull a, in Hull b, float gap) => a.Crowds(b, gap, Basin.BoatRise, Basin.BoatRise);

    public bool Fits(Hull hull, Shape shape)
    {
        if (!IsClear(hull) || !shape.Holds(hull)) return false;

        var images = recipe.Symmetry.Images(hull);
        for (int i = 0; i < images.Count; i++)
        {
            var image = images[i];
            if (!Moorings.Holds(image.Moved(Moorings.Center)) || !(MayHead(image) || MayHead(image.Reversed))) return false;
            if (i > 0 && (Crowd(image, hull, LeastGap) || !IsClear(image))) return false;
        }
        return true;
    }

    public bool TryPlace(Hull hull, Shape shape)
    {
        if (!Fits(hull, shape)) return false;

        Groups.Add(recipe.Symmetry.Images(hull));
        taken.AddRange(Groups[^1].Select(image => (image, Basin.BoatRise)));
        return true;
    }

    /// <summary>The boat at the mouth is as long as any that follows it, so its berth has room for them all.</summary>
    public void PlaceStack(Hull house, int seats, int boats)
    {
        if (!TryPlace(Boathouse.BerthAt(house, seats), Shape.Anywhere))
            throw new InvalidOperationException("A stack has no room for its first boat.");

        foreach (var image in recipe.Symmetry.Images(house))
        {
            Stacks.Add((image, seats, boats));
            taken.Add((image, Basin.RoofRise));
        }
    }

    /// <summary>No way out may lead through a boathouse or across the belt.</summary>
    public bool MayHead(Hull boat)
    {
        foreach (var stack in Stacks)
            if (boat.WayOut.Overlaps(stack.House, WayClearance)) return false;
        return !HasBelt || !Basin.SailsIntoBelt(boat.Moved(Moorings.Center));
    }

    public bool IsClear(in Hull hull)
    {
        // The latest berths are the likeliest to be in the way.
        for (int i = taken.Count - 1; i >= 0; i--)
        {
            var (place, hiding) = taken[i];
            if (hull.Crowds(place, LeastGap, Basin.BoatRise, hiding)) return false;
        }
        return true;
    }
}
