namespace Quayside.Workshop.LevelMaking;

/// <summary>How a board repeats about its centre: in so many turns, each with or without its left-right mirror image.</summary>
public sealed record Symmetry(int Turns, bool Mirrored)
{
    public static readonly Symmetry None = new(1, false), Mirror = new(1, true), Quartered = new(2, true);

    public static Symmetry Turn(int turns) => new(turns, false);

    /// <summary>The hull and its copies, each berth once. Neighbours in the list are mirror twins.</summary>
    public List<Hull> Images(Hull hull)
    {
        List<Hull> images = [];
        for (int turn = 0; turn < Turns; turn++)
        {
            var turned = hull.Turned(360f * turn / Turns);
            Add(turned);
            if (Mirrored) Add(turned.Scaled(new(-1, 1)));
        }
        return images;

        void Add(Hull image)
        {
            if (!images.Exists(other => other.Coincides(image))) images.Add(image);
        }
    }
}
