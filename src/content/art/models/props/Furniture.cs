/*
 * Holds small harbour props as meshes that are built once and shared by their users. Parasol makes
 * a new mesh at each call, because its stripe varies. Planks and Bunting make no mesh: they add to
 * the caller's builder, in that builder's place, and leave it to the caller to build.
 */
using static Quayside.Content.Outlines;
using static Quayside.Content.Paints;

namespace Quayside.Content;

/// <summary>The small things that stand about a harbour.</summary>
public static class Furniture
{
    /// <summary>
    /// The profile turns inward at the rim and drops by 0.02, which sinks the lid.
    /// </summary>
    public static readonly Mesh Barrel = new MeshBuilder().Lathe(10, (0.2f, 0, DarkWood), (0.24f, 0.12f, DarkWood), (0.25f, 0.17f, Slate),
        (0.25f, 0.38f, DarkWood), (0.24f, 0.43f, Slate), (0.2f, 0.55f, DarkWood), (0.17f, 0.55f, DarkWood), (0.17f, 0.53f, Wood)).Build();

    /// <summary>
    /// Each band takes its upper ring's coat, so dark boards at foot and rim enclose lighter wood.
    /// The last two rings step in by 0.07 and down by 0.02 to sink the lid.
    /// </summary>
    public static readonly Mesh Crate = new MeshBuilder().Loft(Rounded(0.56f, 0.56f, 0, steps: 1),
        new(0, 0, DarkWood), new(0.09f, 0, DarkWood), new(0.41f, 0, Wood), new(0.5f, 0, DarkWood), new(0.5f, 0.07f, DarkWood.Shaded(1.15f)),
        new(0.48f, 0.07f, Wood.Shaded(1.08f))).Build();

    public static readonly Mesh Lamp = new MeshBuilder()
        .Lathe(8, (0.13f, 0, Navy), (0.1f, 0.16f, Navy), (0.04f, 0.24f, Navy), (0.035f, 1.3f, Navy),
            (0.1f, 1.36f, Navy), (0.16f, 1.7f, Lamplight), (0.17f, 1.71f, Navy), (0.02f, 1.86f, Navy)).Build();

    public static readonly Mesh Buoy = new MeshBuilder().Lathe(10, (0.26f, -0.1f, Coral), (0.33f, 0.1f, Coral), (0.2f, 0.22f, Coral),
        (0.15f, 0.48f, White), (0.1f, 0.74f, Coral), (0.13f, 0.78f, Navy), (0.1f, 0.95f, Lamplight), (0, 1.02f, Navy)).Build();

    /// <summary>A pile that stands in the sea, with a turn of rope and a white cap.</summary>
    public static readonly Mesh Pile = new MeshBuilder().Lathe(9, (0.16f, -0.1f, DarkWood), (0.16f, 0.44f, DarkWood), (0.19f, 0.48f, Rope),
        (0.16f, 0.56f, Rope), (0.16f, 0.72f, DarkWood), (0.17f, 0.8f, White), (0.1f, 0.86f, White)).Build();

    public static readonly Mesh LifeRing = new MeshBuilder().Hoop(0.2f, 0.07f, Coral, White).Build();
    public static readonly Mesh Bench = BuildBench();

    public static Mesh Parasol(Coat stripe)
    {
        const int Panels = 10;
        var parasol = new MeshBuilder().Rod(default, new(0, 1.42f, 0), 0.03f, White);
        var panel = Polygon(new(0, 0), new(0.76f, -0.228f), new(0.81f, 0), new(0.76f, 0.228f));
        // Tilted by 23 degrees, a panel's corners lie 0.76 * cos 23 = 0.70 out, where the half
        // width of 0.228 spans 18 degrees, half of a panel's share of the circle. Neighbours just
        // meet, so tilt, panel and count must change together.
        for (int i = 0; i < Panels; i++)
            parasol.At(0, 1.32f, 0).Turned(y: i * 360f / Panels, z: -23).Slab(panel, 0.03f, i % 2 == 0 ? stripe : White);
        return parasol.Build();
    }

    /// <summary>A run of planks from the origin along +z, with its top at y 0.</summary>
    public static MeshBuilder Planks(this MeshBuilder at, float width, float length, float pitch)
    {
        // Whole planks are fitted to the length: 2 at a pitch of 0.3 gives 7 planks of 0.286. Half
        // a pitch or less gives none.
        int count = (int)MathF.Round(length / pitch);
        var (plank, grain) = (length / count, new Dice(count));
        // Its top at -0.06 overlaps the planks, whose undersides are at -0.1, so it shows as a
        // floor to the gaps between them.
        at.At(0, -0.2f, length / 2).Box(width - 0.06f, 0.14f, length, DarkWood.Shaded(0.85f), bevel: 0);
        for (int i = 0; i < count; i++)
            at.At(0, -0.1f, (i + 0.5f) * plank).Box(width, 0.1f, plank - 0.025f, Wood.Shaded(grain.Between(0.93f, 1.05f)), bevel: 0);
        return at;
    }

    /// <summary>A string of pennants that sags between two points.</summary>
    public static void Bunting(this MeshBuilder at, Vector3 from, Vector3 to)
    {
        const float Spacing = 0.36f, Sag = 0.3f;
        Coat[] coats = [Coral, White, Teal, Gold];
        // Rounds down, so steps are not shorter than Spacing: a distance of 2 gives 5 steps of
        // 0.4. Below one Spacing nothing is added.
        int count = (int)(Vector3.Distance(from, to) / Spacing);
        for (int i = 0; i < count; i++)
        {
            at.Rod(Point(i), Point(i + 1), 0.014f, White, sides: 3);
            // Faces the builder's -z whichever way the string runs, its tip about 0.21 lower than
            // the string.
            at.At(Point(i + 0.5f)).Turned(x: -55).Flat(Polygon(new(-0.12f, 0), new(0, -0.26f), new(0.12f, 0)), 0, coats[i % coats.Length]);
        }

        Vector3 Point(float step) => Vector3.Lerp(from, to, step / count) - Vector3.UnitY * Sag * MathF.Sin(MathF.PI * step / count);
    }

    static Mesh BuildBench()
    {
        var bench = new MeshBuilder();
        bench.At(-0.38f, 0, 0).Box(0.07f, 0.26f, 0.34f, Navy, bevel: 0);
        bench.At(0.38f, 0, 0).Box(0.07f, 0.26f, 0.34f, Navy, bevel: 0);
        bench.At(0, 0.26f, 0).Box(1, 0.06f, 0.36f, DarkWood.Shaded(1.2f), bevel: 0.02f);
        return bench.At(0, 0.34f, 0.18f).Box(1, 0.28f, 0.06f, DarkWood.Shaded(1.2f), bevel: 0.02f).Build();
    }
}
