/*
 * Models the home island once, when the class is initialised, and keeps it as a factory that
 * Scenery calls. Compose fills one Diorama in turn with the land, the village, the seafront and
 * the skerries, then finishes it for the home camera. Heights are passed by hand through shared
 * constants, so whatever stands on a terrace depends on the constant for that terrace. Solid takes
 * the modelled ground and planks, and Soft the blurred shadow.
 */
using static Quayside.Content.Furniture;
using static Quayside.Content.Nature;
using static Quayside.Content.Outlines;
using static Quayside.Content.Paints;

namespace Quayside.Content;

/// <summary>The island behind the home screen: a beach, a village green above it and the lighthouse on its hill.</summary>
static partial class HomeIsland
{
    /// <summary>
    /// In degrees. The home camera and the dioramas of the island and its margins all use it, and
    /// have to agree.
    /// </summary>
    public const float CameraPitch = 40;

    /// <summary>
    /// Heights of the ground, from the sand up to the lighthouse's hill, and of the jetty's deck.
    /// JettyX is the line that the jetty, the steps and the square are centred on, and the moored
    /// boats and strollers are placed from it.
    /// </summary>
    const float Beach = 0.28f, Green = 0.9f, Hill = 1.9f, Jetty = 0.5f, JettyX = -0.6f;

    /// <summary>
    /// The sand and the sea are both made from this outline, so the water meets the beach wherever
    /// the shape changes.
    /// </summary>
    static readonly Outline Shore = Blob(6.1f, 5.6f, seed: 0.6f, sides: 56);
    static readonly Vector3 Square = new(JettyX, Green, -0.35f);
    /// <summary>
    /// Static fields are initialised from top to bottom, and Compose reads Shore and Square. Above
    /// them, it would find a null outline and a square at the origin.
    /// </summary>
    static readonly Func<SceneObject> Still = Compose();
    static readonly Mesh Waters = SeaModel.Around(Shore, default, depths: 11);

    static Func<SceneObject> Compose()
    {
        var scene = new Diorama();
        Land(scene.Solid);
        Village(scene);
        Seafront(scene);
        Skerries(scene);
        return scene.Finish(CameraPitch);
    }

    /// <summary>
    /// Each terrace starts 0.2 below the ground it stands on, so that no gap shows at its foot: the
    /// green from 0.08 and the hill from 0.7.
    /// </summary>
    static void Land(MeshBuilder land)
    {
        land.Loft(Shore, new(0, 0, Sand.Shaded(0.86f)), new(0.16f, 0.35f, Sand, Blends: true), new(Beach, 0.9f, Sand));
        Terrace(land.At(0, 0, 1.2f), Blob(5, 3.7f, seed: 0.9f), Beach - 0.2f, Green);
        Terrace(land.At(2.3f, 0, 2.7f), Blob(2, 1.7f, seed: 3, sides: 24), Green - 0.2f, Hill);

        // The layers lie a few thousandths apart so that they don't flicker into each other. The
        // wider, darker oval shows as a rim 0.1 broad, and the path, at 0.016, covers the rim
        // where they meet.
        land.At(Square).Flat(Oval(2.05f, 1.45f, 24), 0.008f, Paving.Shaded(0.88f)).Flat(Oval(1.95f, 1.35f, 24), 0.014f, Paving);
        land.At(JettyX, Green, -1.9f).Flat(Rounded(1.1f, 1, 0, 1), 0.016f, Paving);
        // Three steps lead down towards the jetty, 0.92, 0.78 and 0.64 high. Each is 0.5 deep but
        // only 0.3 further out, so they overlap without gaps.
        for (int step = 0; step < 3; step++)
            land.At(JettyX, 0, -2.5f - 0.3f * step).Box(1.3f, Green + 0.02f - 0.14f * step, 0.5f, Paving.Shaded(0.97f));

        // The cliff draws in by 0.12 up to 0.26 below the top, and the grass then juts out again
        // to 0.02, which makes an overhanging lip. The top must therefore be more than 0.26 above
        // the foot.
        static void Terrace(MeshBuilder at, Outline plan, float foot, float top)
        {
            Coat cliff = 0xD9A877;
            at.Loft(plan, new(foot, -0.05f, cliff.Shaded(0.85f)), new(top - 0.26f, 0.12f, cliff, Blends: true),
                new(top - 0.25f, 0.02f, Grass.Shaded(0.85f)), new(top - 0.08f, 0.02f, Grass.Shaded(0.9f)),
                new(top, 0.18f, Grass, Blends: true));
        }
    }

    /// <summary>
    /// The height given to Put has to match the terrace under that x and z: Hill near (2.3, 2.7),
    /// Green around it.
    /// </summary>
    static void Village(Diorama scene)
    {
        scene.Put(Buildings.Lighthouse, 2.4f, Hill, 2.7f, scale: 1.05f);
        scene.Put(Buildings.House(0xFFE3A3, Coral, width: 1.8f, floors: 2), -0.9f, Green, 2.6f, yaw: -12);
        scene.Put(Buildings.House(0xD6F3FF, Cornflower), -3.1f, Green, 1.7f, yaw: -32, scale: 0.95f);
        scene.Put(Buildings.House(0xFFD9DE, Teal), 3.1f, Green, -0.1f, yaw: 28, scale: 0.9f);
        scene.Put(Buildings.Stall(Coral, Leaf), -3.3f, Green, -0.6f, yaw: -30, scale: 0.9f);
        // It shares its centre with the paving, the strollers' oval and the spout of water, so
        // move Square rather than this.
        scene.Put(Fountain(), Square.X, Green, Square.Z);
        scene.Put(Tree, -2.6f, Green, 3.8f, scale: 1.2f);
        scene.Put(Tree, 0.4f, Green, 4.2f, yaw: 50, scale: 1.25f);
        scene.Put(Tree, 4.5f, Green, 1.3f, yaw: 20, scale: 0.9f);
        scene.Put(FloweringBush, 1.2f, Hill, 2);
        scene.Put(Bush, 3.5f, Hill, 2.2f, scale: 0.9f);
        scene.Put(FloweringBush, 1.5f, Green, -1.6f);
        scene.Put(FloweringBush, -2.2f, Green, -1.75f, scale: 0.85f);
        scene.Put(Bush, -4.4f, Green, 0.5f);
        scene.Put(Bench, 0.9f, Green, 0.95f, yaw: 25, scale: 0.85f);
        // Each end is measured from its own ground, 2.1 above the green and 2.3 above the hill, so
        // the string climbs from 3.0 to 4.2.
        scene.Solid.Bunting(new(-0.1f, Green + 2.1f, 1.8f), new(2.1f, Hill + 2.3f, 2.2f));
    }

    static void Seafront(Diorama scene)
    {
        // The planks start at the seaward end and run 4.6 back to z -3.3, under the last of the
        // steps.
        const float JettyEnd = -7.9f, JettyLength = 4.6f;
        scene.Solid.At(JettyX, Jetty, JettyEnd).Planks(1.3f, JettyLength, pitch: 0.36f);
        // Haze is centred where planks start at one end, hence the half length. The shadow lies on
        // the water, shifted sideways from the deck.
        scene.Soft.At(JettyX + 0.25f, 0, JettyEnd + JettyLength / 2).Haze(Rounded(1.3f, JettyLength, 0.1f), 0.012f, Shadow, feather: 0.1f);
        // Odd and even piles stand 0.7 to either side, just outside the deck. The division i / 2
        // is in whole numbers, so the pairs come at z -7.9, -6.65 and -5.4.
        for (int i = 0; i < 6; i++) scene.Wade(Pile, JettyX + (i % 2 - 0.5f) * 1.4f, JettyEnd + i / 2 * 1.25f, reach: 0.24f, scale: 1.05f);

        scene.Put(Lamp, JettyX - 0.95f, Beach, -3.3f, scale: 0.9f);
        scene.Put(Lamp, JettyX + 0.95f, Beach, -3.3f, scale: 0.9f);
        scene.Put(Palm, -4.6f, Beach - 0.05f, -1.9f, yaw: 170, scale: 1.1f);
        scene.Put(Palm, 4.6f, Beach - 0.05f, -1.4f, yaw: 120, scale: 0.85f);
        scene.Put(Parasol(Coral), 2.6f, Beach, -3.1f, scale: 0.95f);
        // The white stripe is 0.01 thicker than the towel, so it shows on top.
        scene.Solid.At(2.2f, Beach, -3.7f).Turned(y: 20).Box(0.5f, 0.02f, 0.95f, Cornflower, bevel: 0)
            .Box(0.16f, 0.03f, 0.95f, White, bevel: 0);
        scene.Put(Crate, -2.5f, Beach, -3.4f, yaw: 20);
        scene.Put(Barrel, -3.1f, Beach, -3.05f);
        scene.Wade(Boulder, -5.6f, -3.3f, reach: 0.75f, yaw: 30, scale: 1.15f);
        scene.Wade(Boulder, -4.8f, -4.1f, reach: 0.45f, scale: 0.65f);
        scene.Wade(Boulder, 5.9f, 2.6f, reach: 0.85f, yaw: 80, scale: 1.4f);
    }

    /// <summary>They lie outside the laps of the decor boats.</summary>
    static void Skerries(Diorama scene)
    {
        // With the centre at z -1.2, the tug's lap reaches from z -11.4 to 9. The nearest rocks
        // are placed at 11.6 and -14.
        scene.Islet(-8.6f, -14.6f, seed: 2);
        scene.Put(Palm, -8.4f, Diorama.IsletTop, -14.6f, yaw: 20);
        scene.Put(FloweringBush, -7.8f, Diorama.IsletTop, -15);
        scene.Islet(9, 12.8f, seed: 5);
        scene.Put(Palm, 8.6f, Diorama.IsletTop, 12.8f, yaw: 160);
        scene.Wade(Boulder, 7.3f, 11.6f, reach: 0.45f, scale: 0.65f);
        scene.Wade(Boulder, 8.3f, -14, reach: 0.8f, yaw: 50, scale: 1.25f);
        scene.Wade(Boulder, 7.3f, -14.6f, reach: 0.45f, scale: 0.65f);
    }

    /// <summary>
    /// Each point is a radius, a height and a coat. Both bowls end in a point of water below their
    /// rims, and the column starts at the lower water's height of 0.18. The spout in Scenery sits
    /// at 0.65, just above the upper rim.
    /// </summary>
    static Mesh Fountain() => new MeshBuilder()
        .Lathe(14, (0.6f, 0, Stone), (0.62f, 0.24f, White), (0.5f, 0.26f, White), (0.5f, 0.18f, Lagoon))
        .Lathe(10, (0.1f, 0.18f, White), (0.08f, 0.5f, White), (0.26f, 0.62f, White), (0.2f, 0.63f, White), (0.2f, 0.6f, Lagoon))
        .Build();
}
