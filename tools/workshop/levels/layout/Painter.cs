namespace Quayside.Workshop.LevelMaking;

/// <summary>Hands out a palette so that the colours get about as many boats each and neighbours differ.</summary>
public sealed class Painter(COLOR[] palette, Dice dice)
{
    const float Neighbourhood = 0.5f;
    const float Whim = 1.5f;
    const int NeighbourPenalty = 4;

    readonly List<Boat> painted = [];

    public void Paint(Boat[] twins) => Paint(twins, other => twins[0].Hull.Overlaps(other.Hull, Neighbourhood));

    /// <summary>For a boat in a queue, whose neighbour is the one before it.</summary>
    public void PaintNext(Boat boat) => Paint([boat], other => other == painted[^1]);

    void Paint(Boat[] boats, Func<Boat, bool> isNeighbour)
    {
        var color = palette.MinBy(candidate =>
            painted.Where(other => other.Color == candidate)
                .Sum(other => isNeighbour(other) ? NeighbourPenalty : 1) + dice.Between(0, Whim));
        foreach (var boat in boats) boat.Color = color;
        painted.AddRange(boats);
    }
}
