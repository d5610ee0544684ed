using static Quayside.Content.Paints;

namespace Quayside.Content;

static class SeaModel
{
    /// <summary>How far from its shore the sea goes on, further than the corners of a window of 4:1 see.</summary>
    const float OpenSea = 100;

    /// <summary>The water around a shore: surf and shallows next to it, deepening outwards.</summary>
    /// <param name="depths">How far out the sea has its full depth.</param>
    public static Mesh Around(Outline shore, Vector3 centre, float depths) => new MeshBuilder().At(centre).Band(shore,
        new(0, -OpenSea, DeepSea),
        new(0, -depths, DeepSea, Blends: true),
        new(0, -depths * 0.5f, Sea, Blends: true),
        new(0, -depths * 0.2f, Lagoon, Blends: true),
        new(0, -1, Shallows, Blends: true),
        new(0, 0.1f, Shallows with { Paint = 1 }, Blends: true)).Build();
}
