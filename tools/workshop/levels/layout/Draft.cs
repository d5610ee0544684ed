namespace Quayside.Workshop.LevelMaking;

/// <summary>A board being packed, about its own centre. A berth is taken together with its symmetric copies, or not at all.</summary>
public sealed class Draft(Recipe recipe, Dice dice)
{
    /// <summary>The water that patterns leave between two hulls.</summary>
    public const float Gap = 0.1f;

    /// <summary>From one lane to the next.</summary>
    public const float Pitch = Basin.BoatWidth + Gap;

    const float LeastGap = 0.08f;

    /// <summary>The camera cannot see the water just behind a boathouse.</summary>
    const float HiddenByRoof = 0.6f;

    readonly List<Hull> taken = [];

    public Dice Dice => dice;
    public Hull Moorings => Basin.MooringsOf(recipe.Belt);
    public bool HasBelt => recipe.Belt > 0;
    public bool IsMirrored => recipe.Symmetry.Mirrored;

    /// <summary>The berths, each with its symmetric copies.</summary>
    public List<List<Hull>> Groups { get; } = [];

    /// <summary>Each boathouse, with the seats of the boat at its mouth and the length of its queue.</summary>
    public List<(Hull House, int Seats, int Boats)> Stacks { get; } = [];

    public float Covered => taken.Sum(hull => hull.Length);

    public int DrawSeats() => recipe.Mix.Draw(dice);

    public bool Fits(Hull hull, Shape shape)
    {
        if (!IsClear(hull) || !shape.Holds(hull)) return false;

        var images = recipe.Symmetry.Images(hull);
        for (int i = 0; i < images.Count; i++)
        {
            var image = images[i];
            if (!Moorings.Holds(image.Moved(Moorings.Center)) || !(MayHead(image) || MayHead(image.Reversed))) return false;
            if (i > 0 && (image.Overlaps(hull, LeastGap) || !IsClear(image))) return false;
        }
        return true;
    }

    public bool TryPlace(Hull hull, Shape shape)
    {
        if (!Fits(hull, shape)) return false;

        Groups.Add(recipe.Symmetry.Images(hull));
        taken.AddRange(Groups[^1]);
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
            taken.Add(image);
            taken.Add(image.Moved(new(0, HiddenByRoof)));
        }
    }

    /// <summary>No way out may lead through a boathouse or across the belt.</summary>
    public bool MayHead(Hull boat)
    {
        foreach (var stack in Stacks)
            if (boat.WayOut.Overlaps(stack.House, LeastGap)) return false;
        return !HasBelt || !Basin.SailsIntoBelt(boat.Moved(Moorings.Center));
    }

    public bool IsClear(in Hull hull)
    {
        // The latest berths are the likeliest to be in the way.
        for (int i = taken.Count - 1; i >= 0; i--)
            if (hull.Overlaps(taken[i], LeastGap)) return false;
        return true;
    }
}
