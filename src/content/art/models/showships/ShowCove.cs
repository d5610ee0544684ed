/*
 * Builds the backdrop for the ships from four coloured quads, a set of islands and a scatter of
 * cloud sprites. The quads, the unlit material and the island factory are made once, when the
 * class is first used, and shared by the scenes that Build returns. Build itself makes new views
 * and clouds and calls the factory for the islands. Sea and sky meet at Horizon, and the islands
 * and clouds stand a little in front of it.
 */
using static Quayside.Content.Outlines;
using static Quayside.Content.Paints;

namespace Quayside.Content;

/// <summary>The cove in which the collection's ships are shown: sea up to a horizon, two islands, and the sky behind them.</summary>
static class ShowCove
{
    /// <summary>
    /// The islands are finished for this pitch, so a camera at another angle would not match them.
    /// </summary>
    public const float Pitch = 24;

    /// <summary>The camera's distance: a window of 1:4 sees the water near the bottom of its view from further off.</summary>
    public const float Distance = 60;

    // Wider than a window of 4:1 sees, and the sea nearer and the sky higher than one of 1:4 does.
    const float Horizon = 8.5f, HalfWidth = 40, Near = -60, Zenith = 26;

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay above the two skies that read
    /// it. It colours both sides of their seam at a height of 10, which hides the join.
    /// </summary>
    static readonly Coat Overhead = 0x4FB4F8;
    /// <summary>
    /// The change of colour is kept to the stretch from -20 to the horizon; NearWater carries the
    /// deep colour on from there towards the camera.
    /// </summary>
    static readonly Mesh Water = Gradient(new(0, 0, -20), DeepSea, new(0, 0, Horizon), Shallows);
    static readonly Mesh NearWater = Gradient(new(0, 0, Near), DeepSea, new(0, 0, -20), DeepSea);
    /// <summary>
    /// The sky starts 0.1 below the sea's level, so that no gap shows along the horizon.
    /// </summary>
    static readonly Mesh Sky = Gradient(new(0, -0.1f, Horizon), 0xE4F8FF, new(0, 10, Horizon), Overhead);
    static readonly Mesh HighSky = Gradient(new(0, 10, Horizon), Overhead, new(0, Zenith, Horizon), Overhead);
    static readonly Material Unlit = new() { Shading = Shading.Unlit };
    static readonly Func<SceneObject> Islands = BuildIslands();

    public static SceneObject Build() => new SceneObject("Cove").With(
        new MeshView(Water, Paints.Water),
        new MeshView(NearWater, Paints.Water),
        new MeshView(Sky, Unlit),
        new MeshView(HighSky, Unlit),
        Islands(),
        Cloud(-3.2f, 4.6f, 3.2f), Cloud(3.4f, 3.2f, 2.4f), Cloud(0.6f, 5.8f, 1.8f),
        Cloud(-9.5f, 3.4f, 2.6f), Cloud(10.5f, 5.2f, 3), Cloud(-15, 5.6f, 2.2f), Cloud(16.5f, 2.8f, 2.4f),
        Cloud(-23, 3.8f, 2.8f), Cloud(25, 5, 2.4f), Cloud(-31, 5.4f, 2.2f), Cloud(33, 3.2f, 3));

    /// <summary>
    /// Dividing by the picture's own width keeps its proportions: one twice as wide as it is high
    /// comes out 3.2 by 1.6 for a width of 3.2. The clouds hang one unit in front of the sky.
    /// </summary>
    static WorldSprite Cloud(float x, float y, float width) =>
        new WorldSprite(Art.Cloud, Art.Cloud.Size / Art.Cloud.Width * width) { FacesCamera = true }.Placed(new(x, y, Horizon - 1));

    static Func<SceneObject> BuildIslands()
    {
        const float Lawn = 0.4f;
        var islands = new Diorama();
        // The outer ones are seen only in a wide window.
        foreach (float x in (ReadOnlySpan<float>)[-27, -12.5f, -4.6f, 4.9f, 11.8f, 24.5f])
        {
            // The sand starts 0.1 under the water and the grass ends at Lawn, the height at which
            // the plants and buildings below are put.
            islands.Wade(new MeshBuilder().Loft(Blob(2, 1.5f, x), new(-0.1f, 0, Sand), new(0.22f, 0.25f, Sand), new(0.24f, 0.45f, Sand),
                new(Lawn, 0.55f, Grass)).Build(), x, Horizon - 1.8f, reach: 2.05f);
        }
        // These positions are the scene's own, not relative to an island, so moving an island in
        // the list above means moving what stands on it too.
        islands.Put(Buildings.Lighthouse, -4.2f, Lawn, 6.8f, scale: 0.6f);
        islands.Put(Nature.Bush, -5, Lawn, 6.2f, scale: 0.7f);
        islands.Put(Nature.Palm, 4.2f, Lawn, 6.8f, scale: 0.8f);
        islands.Put(Nature.Palm, 5.1f, Lawn, 6.5f, yaw: 70, scale: 0.65f);
        islands.Wade(Furniture.Buoy, -4, -6.5f, reach: 0.5f, scale: 1.2f);
        islands.Put(Nature.Palm, -12.2f, Lawn, 6.7f, yaw: 140, scale: 0.75f);
        islands.Put(Nature.Bush, -13.2f, Lawn, 6.4f, scale: 0.6f);
        islands.Put(Nature.Palm, 12.1f, Lawn, 6.6f, yaw: 20, scale: 0.7f);
        islands.Wade(Furniture.Buoy, 9.5f, -4, reach: 0.5f, scale: 1.2f);
        islands.Put(Nature.Palm, -26.6f, Lawn, 6.7f, yaw: 200, scale: 0.8f);
        islands.Put(Buildings.Lighthouse, 24.8f, Lawn, 6.8f, scale: 0.55f);
        islands.Wade(Furniture.Buoy, -19, -5, reach: 0.5f, scale: 1.2f);
        return islands.Finish(Pitch);
    }

    /// <summary>
    /// Only the height and depth of near and far count, since Corner replaces x to span the full
    /// width. Swapping the two would reverse the winding and turn the faces over. The normals point
    /// up even for the sky, which is harmless there because its material is unlit.
    /// </summary>
    static Mesh Gradient(Vector3 near, Coat nearCoat, Vector3 far, Coat farCoat)
    {
        Vertex Corner(Vector3 edge, float x, Coat coat) => new(edge with { X = x }, Vector3.UnitY, coat.Color, 0);
        return new(
            [Corner(near, -HalfWidth, nearCoat), Corner(far, -HalfWidth, farCoat),
             Corner(far, HalfWidth, farCoat), Corner(near, HalfWidth, nearCoat)],
            [0, 1, 2, 0, 2, 3]);
    }
}
