/*
 * Models the quay that a level is played in front of, once, when the class is initialised. Compose
 * lays the ground first, then the piers, the town, the waterfront and the islets in one Diorama,
 * and keeps the result as a factory for Scenery. The water is a separate mesh and the passenger
 * count a live label, so that Harbour can hold each of them by itself. Positions are absolute,
 * with x along the quay and z growing from the sea towards the town.
 */
using static Quayside.Content.Furniture;
using static Quayside.Content.Nature;
using static Quayside.Content.Outlines;
using static Quayside.Content.Paints;

namespace Quayside.Content;

/// <summary>The scenery of a level. The water between the docks and the booster buttons is left to the boats.</summary>
static partial class Quay
{
    /// <summary>The height of the ground that the passengers walk on.</summary>
    public const float Level = 0.66f;

    /// <summary>
    /// The first three are z lines: where the stone meets the water, where planks give way to
    /// paving, and where the grass begins. The screen's piece of quay runs from x -10 to 10, and
    /// the wings in the margins join it there.
    /// </summary>
    const float Edge = 12.85f, Promenade = 15, Lawns = 17.3f, Width = 20;
    /// <summary>
    /// PierPitch is the distance between the middles of two piers, and so of two bays. QueueCorner
    /// is an x and the other lines are z.
    /// </summary>
    const float PierPitch = 2.05f, PierEnd = 9.6f, ParkLine = 11.1f, QueueCorner = 6.5f, QueueLine = 14.3f;

    /// <summary>
    /// The sign's mesh and the label with its number are both placed from here, so they move
    /// together.
    /// </summary>
    static readonly Vector3 SignFoot = new(-5.15f, Level, 14.25f);
    /// <summary>
    /// Has to stay below SignFoot: Compose reads it, and static fields are initialised from top to
    /// bottom.
    /// </summary>
    static readonly Func<SceneObject> Still = Compose();
    /// <summary>
    /// The outline is the land that the sea lies around. It is 80 deep and centred 40 behind the
    /// edge, so its near side falls on the quay's edge, and it is as wide as both wings.
    /// </summary>
    static readonly Mesh Waters = SeaModel.Around(Rounded(2 * WingEnd, 80, 1), new(0, 0, Edge + 40), depths: 28);

    public static SceneObject OpenWater() => new MeshView(Waters, Water).With(Effects.Glints(radius: 14)).Owner;

    /// <summary>
    /// The buoys are added to the finished scenery rather than composed into it, because they
    /// float.
    /// </summary>
    public static SceneObject Scenery() => Still().With(
        new MeshView(Buoy).Afloat(-6.9f, -17.3f, roll: 7),
        new MeshView(Buoy).Afloat(6.3f, -16.9f, roll: 7),
        Margins());

    /// <summary>The number on the sign beside the head of the queue.</summary>
    public static WorldLabel PassengerCount() =>
        new WorldLabel("0", BrownStyle(0.82f)) { FacesCamera = true, Lead = 0.4f }.Placed(SignFoot + new Vector3(0.27f, 1.45f, 0));

    static Func<SceneObject> Compose()
    {
        var scene = new Diorama();
        Ground(scene.Solid);
        Piers(scene);
        Town(scene);
        Waterfront(scene);
        Islets(scene);
        return scene.Finish(Harbour.CameraPitch);
    }

    /// <summary>
    /// The ground comes from the same method as the wings beside it, which keeps blocks and flags
    /// on one grid across the joins.
    /// </summary>
    static void Ground(MeshBuilder ground)
    {
        GroundBetween(ground, -Width / 2, Width / 2, seed: 1);

        // A runner shows the way of the queue, and sets the passengers off from the planks.
        Outline runner = Polygon(new(-3.6f, QueueLine - 0.45f), new(QueueCorner + 0.5f, QueueLine - 0.45f), new(QueueCorner + 0.5f, 18),
            new(QueueCorner - 0.5f, 18), new(QueueCorner - 0.5f, QueueLine + 0.45f), new(-3.6f, QueueLine + 0.45f));
        // An outline is a function of its inset, so taking 0.06 off gives the same shape 0.06
        // larger. That one lies 0.006 lower, and shows as a white border around the blue.
        ground.Flat(inset => runner(inset - 0.06f), Level + 0.012f, White).Flat(runner, Level + 0.018f, 0xD5ECF5);
    }

    /// <summary>
    /// Each pier is 3.25 long, from PierEnd back to the quay's edge.
    /// </summary>
    static void Piers(Diorama scene)
    {
        const float Deck = 0.36f, PierWidth = 0.44f, Length = Edge - PierEnd;
        // Nine piers from x -8.2 to 8.2 leave eight bays between them. A bay's middle is at a half
        // step: -3.5 gives -7.175, the bay furthest left.
        for (int i = -4; i <= 4; i++)
        {
            float x = i * PierPitch;
            scene.Solid.At(x, Deck, PierEnd).Planks(PierWidth, Length, pitch: 0.4f);
            // The higher the deck, the further its shadow falls to the side, so the slant is
            // multiplied by the deck's height. Haze is centred, hence the half length.
            scene.Soft.At(x + Diorama.ShadowSlant.X * Deck, 0, PierEnd + Length / 2)
                .Haze(Rounded(PierWidth, Length, 0.1f), 0.012f, Shadow, feather: 0.06f);
            scene.Wade(Pile, x, PierEnd - 0.05f, reach: 0.22f);
        }

        // The VIP bay has no dock in the first levels, and must not look like a free one. Its boat jumps the floats.
        scene.Solid.At(-3.5f * PierPitch, 0, ParkLine).Add(SlotModels.Boom);
        // A soft shadow on the water along the foot of the whole quay, half of it hidden beneath
        // the stone.
        scene.Soft.At(0, 0, Edge).Haze(Rounded(Width, 0.2f, 0.1f), 0.012f, Shadow, feather: 0.25f);
    }

    static void Town(Diorama scene)
    {
        // It shares its x with the corner of the runner, which turns there and leads up to it.
        scene.Put(Buildings.Terminal(), QueueCorner, Level, 17.45f);
        scene.Put(Buildings.House(0xFFE3A3, Terracotta), -4.5f, Level, 18.1f);
        scene.Put(Buildings.House(0xD6F3FF, Coral, width: 2.1f), -1.9f, Level, 18.3f);
        scene.Put(Buildings.House(0xFFD9DE, Teal), 0.7f, Level, 18.1f);
        scene.Put(Buildings.House(Cream, Terracotta, width: 2.1f), 3.3f, Level, 18.3f);

        Vector2[] trees =
        [
            new(-6.5f, 18.2f), new(-8.6f, 17.6f), new(8.9f, 17.8f), new(-7.6f, 20), new(-5.6f, 20.8f),
            new(-3.2f, 20.2f), new(-0.6f, 20.4f), new(2, 20.2f), new(4.6f, 20.6f), new(8.6f, 20.2f),
        ];
        // The Y of a spot is its z. The yaw comes from x, so that copies of one tree look
        // different yet stay the same on each run: -6.5 turns it by -260 degrees.
        foreach (var spot in trees) scene.Put(Tree, spot.X, Level, spot.Y, yaw: spot.X * 40, scale: 1.05f);
    }

    /// <summary>
    /// The runner must stay free for the queue. It takes x -3.6 to 7 between z 13.85 and 14.75, and
    /// from there x 6 to 7 up to z 18; the props are all placed outside it.
    /// </summary>
    static void Waterfront(Diorama scene)
    {
        scene.Put(Buildings.Lighthouse, -7.75f, Level, 14.55f, scale: 0.95f);
        scene.Put(Sign(), SignFoot.X, Level, SignFoot.Z);
        scene.Put(Buildings.Stall(Coral, Leaf), -1.7f, Level, 16.05f);
        scene.Put(Buildings.Stall(Teal, Coral), 2.6f, Level, 16.05f);
        scene.Put(Bench, 0.45f, Level, 16.1f);
        scene.Put(Lamp, -3.2f, Level, 15.6f);
        scene.Put(Lamp, 5.3f, Level, 15.6f);
        scene.Put(FloweringBush, 4.3f, Level, 16.4f);
        scene.Put(FloweringBush, -3.9f, Level, 16.7f);
        scene.Put(Bush, -6.2f, Level, 16.9f);
        scene.Put(Palm, 8.55f, Level, 15.7f, yaw: 170, scale: 0.9f);
        scene.Put(Crate, 8.6f, Level, 14.3f, yaw: 12);
        // This crate stands on the one before it, 0.5 higher, and has to move with it.
        scene.Put(Crate, 8.55f, Level + 0.5f, 14.35f, yaw: -20, scale: 0.8f);
        scene.Put(Barrel, 7.85f, Level, 14.5f);
    }

    /// <summary>
    /// Everything here is placed more than 7 from the middle in x and beyond z -13, which leaves
    /// the water between for the boats.
    /// </summary>
    static void Islets(Diorama scene)
    {
        scene.Islet(-9.2f, -14.2f, seed: 1);
        scene.Put(Palm, -8.7f, Diorama.IsletTop, -14.5f, yaw: 20, scale: 0.95f);
        scene.Put(Bush, -8.2f, Diorama.IsletTop, -14.9f);
        scene.Wade(Boulder, -7.2f, -15.2f, reach: 0.5f, scale: 0.7f);

        scene.Islet(9.3f, -14.9f, seed: 4);
        scene.Put(Parasol(Coral), 8.4f, Diorama.IsletTop, -14.9f, scale: 0.9f);
        scene.Wade(Boulder, 8.7f, -13.1f, reach: 0.66f, yaw: 40);
        scene.Wade(Boulder, 7.8f, -13.5f, reach: 0.4f, yaw: 100, scale: 0.55f);
    }

    /// <summary>The board leans back to face the camera, and shows a passenger beside the place for the number.</summary>
    static Mesh Sign()
    {
        var sign = new MeshBuilder().Rod(new(-0.6f, 0, 0), new(-0.6f, 1.3f, 0), 0.07f, DarkWood)
            .Rod(new(0.6f, 0, 0), new(0.6f, 1.3f, 0), 0.07f, DarkWood);
        // The board is modelled lying flat and then turned by 55 - 90 = -35 degrees, which points
        // its face straight back along the camera's view.
        var board = sign.At(0, 1.45f, 0).Turned(x: Harbour.CameraPitch - 90)
            .Slab(Rounded(2.3f, 1.12f, 0.26f, 3), 0.1f, DarkWood, bevel: 0.04f)
            .Flat(Rounded(2.1f, 0.92f, 0.17f, 3), 0.11f, Cream.Shaded(1.04f));
        // The head and body sit 0.01 above the board's cream face. The body is placed from the
        // head, 0.43 lower, and both keep to the left because the number's label is set 0.27 to
        // the right.
        board.At(-0.73f, 0, 0.15f).Flat(Circle(0.13f), 0.12f, Cornflower).At(0, 0, -0.43f).Flat(Arch(0.4f, 0.27f), 0.12f, Cornflower);
        return sign.Build();
    }
}
