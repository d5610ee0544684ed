using static Quayside.Content.Furniture;
using static Quayside.Content.Nature;
using static Quayside.Content.Paints;

namespace Quayside.Content;

// The harbour beyond the screen, for windows of another shape: the quay and the town go on beside it, with a boathouse where
// the full boats sail in, and a tall window sees the park behind the town and more sea in front.
static partial class Quay
{
    /// <summary>Further out than a window of 4:1 sees.</summary>
    public const float WingEnd = 68;

    /// <summary>Further back than a window of 1:4 sees.</summary>
    const float ParkEnd = 52;

    /// <summary>Where full boats sail to before they vanish: past the boats' rim on the right, level with its top.</summary>
    static readonly Vector2 Exit = new(12.3f, 8);

    const float JettyDeck = 0.36f;

    static readonly Coat[] Walls = [0xFFE3A3, 0xD6F3FF, 0xFFD9DE, Cream, 0xE2F7D4, 0xFFE0C2];
    static readonly Coat[] Roofs = [Terracotta, Coral, Teal, Cornflower, Coral, Teal];

    // Made when a window first shows them: one of the screen's own shape never does.
    static Func<SceneObject>? wings, park;

    static SceneObject Margins() => new SceneObject("Margins").With(
        new SceneObject("Beside").Having(new ShownInMargins(beside: true, () => (wings ??= ComposeWings())().With(
            new MeshView(Vessels.Sailboat).Afloat(-17.6f, 10.4f, yaw: 90, roll: 5),
            new MeshView(Vessels.Tug).Afloat(-27.2f, 10.6f, yaw: 80),
            new MeshView(Vessels.Sailboat).Afloat(22.6f, 10.3f, yaw: -95, roll: 5),
            new MeshView(Vessels.Yacht).Afloat(31.5f, 10, yaw: 90, roll: 3),
            new MeshView(Buoy).Afloat(-15, 4, roll: 7),
            new MeshView(Buoy).Afloat(17, -3, roll: 7),
            new MeshView(Vessels.Tug).Afloat(-45, 10.5f, yaw: 95),
            new MeshView(Vessels.Sailboat).Afloat(44, 10.3f, yaw: -80, roll: 5),
            new MeshView(Buoy).Afloat(-36, -6, roll: 7),
            new MeshView(Buoy).Afloat(38, 2, roll: 7)))),
        new SceneObject("AboveAndBelow").Having(new ShownInMargins(beside: false, () => (park ??= ComposePark())().With(
            new MeshView(Buoy).Afloat(-2.5f, -24, roll: 7),
            new MeshView(Vessels.Sailboat).Afloat(3.5f, -28, yaw: 20, roll: 5)))));

    static Func<SceneObject> ComposeWings()
    {
        var scene = new Diorama();
        var spots = new Dice(7);
        foreach (int side in (int[])[-1, 1])
        {
            float from = side < 0 ? -WingEnd : Width / 2, to = side < 0 ? -Width / 2 : WingEnd;
            GroundBetween(scene.Solid, from, to, seed: 2);
            scene.Solid.At(side * (WingEnd - 0.2f), Level / 2 - 0.1f, (Edge + Lawns + 8) / 2).Box(0.4f, Level + 0.2f, Lawns + 8 - Edge, Stone);
            Street(scene, side, spots);
            foreach (float x in (ReadOnlySpan<float>)[16.2f, 25.8f, 38.5f, 51, 61.5f]) Jetty(scene, side * x);
        }

        // The full boats sail into the boathouse at the end of the quay.
        scene.Put(Buildings.Boathouse(plain: true), Exit.X, 0, Exit.Y, yaw: 180, scale: 2);
        scene.Solid.At(Exit.X, JettyDeck, Exit.Y + 1.7f).Planks(1.3f, Edge - Exit.Y - 1.7f, pitch: 0.4f);
        scene.Put(Buildings.Lighthouse, -WingEnd + 3, Level, 14.2f, scale: 0.9f);
        scene.Islet(-20, -8, seed: 3);
        scene.Put(Palm, -19.6f, Diorama.IsletTop, -8.3f, yaw: 60);
        scene.Islet(24, -12, seed: 6);
        scene.Put(Parasol(Teal), 23.5f, Diorama.IsletTop, -12, scale: 0.9f);
        scene.Wade(Boulder, 15.5f, -15, reach: 0.7f, yaw: 30, scale: 1.2f);
        scene.Wade(Boulder, -14.5f, -2, reach: 0.5f, yaw: 70, scale: 0.8f);

        // What only the widest windows see.
        scene.Islet(-44, -11, seed: 4);
        scene.Put(Palm, -43.6f, Diorama.IsletTop, -11.2f, yaw: 120);
        scene.Islet(47, -5, seed: 5);
        scene.Put(Palm, 47.3f, Diorama.IsletTop, -4.8f, yaw: 10);
        scene.Put(Buildings.Lighthouse, WingEnd - 4, Level, 14.2f, scale: 0.9f);
        scene.Wade(Boulder, -55, -14, reach: 0.7f, yaw: 40, scale: 1.1f);
        scene.Wade(Boulder, 58, -9, reach: 0.6f, yaw: 80);
        return scene.Finish(Harbour.CameraPitch);
    }

    /// <summary>Above the screen, the lawns go on into a park; below it lie more sandbanks.</summary>
    static Func<SceneObject> ComposePark()
    {
        var scene = new Diorama();
        const float From = Lawns + 8;
        scene.Solid.At(0, 0, (From + ParkEnd) / 2).Box(2 * Width, Level - 0.1f, ParkEnd - From, Stone.Shaded(0.75f), bevel: 0);
        scene.Solid.At(0, Level - 0.1f, (From + ParkEnd) / 2).Box(2 * Width, 0.11f, ParkEnd - From, Grass, bevel: 0);
        scene.Solid.At(0, Level - 0.03f, (From + ParkEnd) / 2).Box(1.6f, 0.02f, ParkEnd - From, Paving);

        var spots = new Dice(11);
        for (float z = From + 1; z < ParkEnd; z += 2.4f)
        {
            foreach (int side in (int[])[-1, 1])
            {
                scene.Put(Tree, side * spots.Between(1.8f, 3.2f), Level, z + spots.Between(-0.6f, 0.6f), yaw: z * 30, scale: spots.Between(0.9f, 1.2f));
                scene.Put(Tree, side * spots.Between(5, 9), Level, z + spots.Between(-0.8f, 0.8f), yaw: z * 50, scale: spots.Between(0.9f, 1.25f));
            }
            if ((int)z % 3 == 0) scene.Put(Lamp, 1.1f, Level, z);
        }
        scene.Put(Buildings.House(Walls[1], Roofs[3], width: 2.1f, floors: 2), -5.4f, Level, From + 2.2f, yaw: 8);
        scene.Put(Buildings.House(Walls[0], Roofs[0]), 5.2f, Level, From + 2.6f, yaw: -10);
        scene.Put(Bench, -1.3f, Level, From + 4.5f, yaw: 90);
        scene.Put(FloweringBush, 1.6f, Level, From + 6.5f);

        scene.Islet(-4.5f, -23, seed: 8);
        scene.Put(Palm, -4.2f, Diorama.IsletTop, -23.2f, yaw: 200);
        scene.Islet(7, -27.5f, seed: 9);
        scene.Wade(Boulder, 1.5f, -21, reach: 0.6f, yaw: 10);
        return scene.Finish(Harbour.CameraPitch);
    }

    /// <summary>
    /// The quay's stone, planks, paving and lawns between two x. Its blocks and flags keep to one grid along the whole quay,
    /// and its long parts have no soft ends, so that the screen's piece and those beside it meet without a seam.
    /// </summary>
    static void GroundBetween(MeshBuilder ground, float from, float to, int seed)
    {
        const float Block = 0.8f, Flag = 0.77f;
        var (width, middle) = (to - from, (from + to) / 2);
        ground.At(middle, 0, Edge + 8).Box(width, Level - 0.2f, 15.9f, Stone.Shaded(0.75f), bevel: 0);
        foreach (float x in Cells(from, to, Block, shift: 0))
            ground.At(x, -0.1f, Edge + 0.2f).Box(Block - 0.04f, 0.55f, 0.4f, Stone.Shaded(1.1f));
        ground.At(from, Level, (Edge + Promenade) / 2).Turned(y: 90).Planks(Promenade - Edge, width, pitch: 0.5f);
        ground.At(middle, Level - 0.2f, Edge + 0.04f).Box(width, 0.22f, 0.2f, DarkWood.Shaded(1.15f), bevel: 0);
        ground.At(middle, 0, Promenade + 6).Box(width, Level - 0.02f, 12, Paving.Shaded(0.9f), bevel: 0);
        var (flag, wear) = (Outlines.Rounded(Flag - 0.05f, Flag - 0.05f, 0.08f, steps: 1), new Dice(seed));
        for (int row = 0; row < 3; row++)
        {
            foreach (float x in Cells(from, to, Flag, shift: row % 2 * Flag / 2))
                ground.At(x, Level - 0.01f, Promenade + (row + 0.5f) * Flag).Flat(flag, 0, Paving.Shaded(wear.Between(0.96f, 1.03f)));
        }
        ground.At(middle, Level - 0.1f, Lawns + 4).Box(width, 0.11f, 8, Grass, bevel: 0);
    }

    /// <summary>The middles between two x of a row of cells laid from the screen's left end of the quay: a cell belongs where its middle lies.</summary>
    static IEnumerable<float> Cells(float from, float to, float cell, float shift)
    {
        float origin = -Width / 2 + shift;
        for (int i = (int)MathF.Ceiling((from - origin) / cell - 0.5f); origin + (i + 0.5f) * cell < to; i++)
            yield return origin + (i + 0.5f) * cell;
    }

    /// <summary>Houses and stalls in a row along the promenade, trees behind them, lamps and benches in front.</summary>
    static void Street(Diorama scene, int side, Dice spots)
    {
        float x = Width / 2 + 1.6f;
        for (int i = 0; x < WingEnd - 2; i++)
        {
            float at = side * x;
            if (i % 4 == 2)
            {
                scene.Put(Buildings.Stall(Roofs[i % Roofs.Length], Leaf), at, Level, 16.05f, yaw: spots.Between(-8, 8));
                scene.Put(Tree, at + side * 0.4f, Level, 18.4f, yaw: x * 40, scale: 1.1f);
                x += 2.6f;
            }
            else
            {
                float width = spots.Between(1.8f, 2.2f);
                scene.Put(Buildings.House(Walls[i % Walls.Length], Roofs[(i * 5 + side + Roofs.Length) % Roofs.Length], width, floors: i % 3 == 1 ? 2 : 1),
                    at, Level, spots.Between(18, 18.4f), yaw: spots.Between(-6, 6));
                x += width + spots.Between(0.5f, 1.1f);
            }
            scene.Put(Tree, at + side * spots.Between(-0.5f, 0.5f), Level, spots.Between(20.2f, 21), yaw: x * 40, scale: spots.Between(0.95f, 1.15f));
            scene.Put(Tree, at + side * 1.3f, Level, spots.Between(22.4f, 23.4f), yaw: x * 25, scale: spots.Between(1, 1.2f));
            if (i % 3 == 0) scene.Put(Lamp, at + side * 1.2f, Level, 15.6f);
            if (i % 5 == 1) scene.Put(Bench, at, Level, 16.1f);
            if (i % 5 == 3) scene.Put(FloweringBush, at - side * 0.8f, Level, 16.5f);
            if (i % 6 == 4)
            {
                scene.Put(Crate, at, Level, 14.1f, yaw: 15);
                scene.Put(Barrel, at + 0.7f, Level, 14.3f);
            }
        }
    }

    /// <summary>A short pier on piles, reaching out from the quay.</summary>
    static void Jetty(Diorama scene, float x)
    {
        const float Length = 3.2f, Breadth = 1.1f;
        scene.Solid.At(x, JettyDeck, Edge - Length).Planks(Breadth, Length, pitch: 0.4f);
        scene.Soft.At(x + Diorama.ShadowSlant.X * JettyDeck, 0, Edge - Length / 2)
            .Haze(Outlines.Rounded(Breadth, Length, 0.1f), 0.012f, Shadow, feather: 0.08f);
        foreach (float along in (float[])[0.1f, 0.55f])
        {
            scene.Wade(Pile, x - Breadth / 2, Edge - Length * (1 - along), reach: 0.22f);
            scene.Wade(Pile, x + Breadth / 2, Edge - Length * (1 - along), reach: 0.22f);
        }
    }
}
