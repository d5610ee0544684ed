/*
 * Builds the plants, a boulder, a cloud and the parts of a gull, each once, as shared meshes.
 * Plants and cloud are clusters of balls, rods and slabs placed around one builder. Shrub adds to
 * the builder it is given, so the plain and the flowering bush share one shape. The gull's wings
 * are meshes apart from its body, so they can be placed on their own.
 */
using static Quayside.Content.Outlines;
using static Quayside.Content.Paints;

namespace Quayside.Content;

public static class Nature
{
    public static readonly Mesh Tree = BuildTree();
    public static readonly Mesh Palm = BuildPalm();
    public static readonly Mesh Bush = Shrub(new()).Build();
    public static readonly Mesh FloweringBush = BuildFloweringBush();

    /// <summary>
    /// Blends makes the lowest band fade from the dark foot to plain stone at 0.24. The other bands
    /// take their upper ring's coat throughout.
    /// </summary>
    public static readonly Mesh Boulder = new MeshBuilder().Loft(
        Polygon(new(0.55f, 0), new(0.3f, 0.42f), new(-0.25f, 0.46f), new(-0.56f, 0.05f), new(-0.34f, -0.42f), new(0.28f, -0.44f)),
        new(-0.1f, 0.02f, Stone.Shaded(0.7f)), new(0.24f, 0, Stone, Blends: true), new(0.48f, 0.13f, Stone),
        new(0.55f, 0.26f, Stone.Shaded(1.1f))).Build();

    public static readonly Mesh Cloud = BuildCloud();
    public static readonly Mesh GullBody = BuildGull();
    /// <summary>
    /// Each wing's root lies on the x axis, so a turn about x swings it there.
    /// </summary>
    public static readonly Mesh GullLeftWing = Wing(side: 1), GullRightWing = Wing(side: -1);

    static Mesh BuildTree()
    {
        var tree = new MeshBuilder().Lathe(7, (0.2f, 0, DarkWood), (0.13f, 0.2f, DarkWood), (0.11f, 1, DarkWood));
        tree.At(0, 1.55f, 0).Ball(0.62f, Leaf.Shaded(1.08f), sides: 12, DarkLeaf);
        // The odd balls sit 0.07 higher, so the crown is not a level ring.
        for (int i = 0; i < 4; i++)
            tree.Turned(y: i * 90 + 35).At(0.42f, 1.14f + 0.07f * (i % 2), 0).Ball(0.43f, Leaf, sides: 9, DarkLeaf);
        return tree.Build();
    }

    static Mesh BuildPalm()
    {
        const int Joints = 6, Fronds = 7;
        var palm = new MeshBuilder();
        // Each rod starts at the joint where the last one ended, and the radius shrinks from 0.15
        // to 0.1.
        for (int i = 0; i < Joints; i++) palm.Rod(Trunk(i), Trunk(i + 1), 0.15f - 0.01f * i, i % 2 == 0 ? DarkWood : DarkWood.Shaded(1.2f));

        var crown = palm.At(Trunk(Joints));
        var inner = Polygon(new(0, -0.04f), new(0.5f, -0.2f), new(0.5f, 0.2f), new(0, 0.04f));
        var outer = Polygon(new(0, -0.2f), new(0.34f, -0.16f), new(0.68f, 0), new(0.34f, 0.16f), new(0, 0.2f));
        for (int i = 0; i < Fronds; i++)
        {
            var leaf = i % 2 == 0 ? Leaf.Shaded(0.9f) : DarkLeaf.Shaded(1.25f);
            // The inner half climbs by 22 or 32 degrees. The outer half starts at 0.49, just
            // inside the inner one's end at 0.5 so that no gap opens, and bends back by 48, which
            // leaves it falling by 26 or 16.
            crown.Turned(y: i * 360f / Fronds, z: 22 + i % 2 * 10).Slab(inner, 0.04f, leaf).At(0.49f, 0, 0).Turned(z: -48)
                .Slab(outer, 0.04f, leaf);
        }
        for (int i = 0; i < 3; i++) crown.Turned(y: i * 120 + 70).At(0.15f, -0.1f, 0).Ball(0.11f, DarkWood.Shaded(0.7f), sides: 7);
        return palm.Build();

        // The square bends the trunk more with height: joint 6, where the crown sits, is at x
        // 0.468, y 2.04.
        static Vector3 Trunk(int joint) => new(0.013f * joint * joint, 0.34f * joint, 0);
    }

    static MeshBuilder Shrub(MeshBuilder at)
    {
        at.At(0, 0.24f, 0).Ball(0.36f, Leaf, sides: 10, DarkLeaf);
        at.At(0.34f, 0.17f, -0.05f).Ball(0.26f, Leaf, sides: 8, DarkLeaf);
        at.At(-0.33f, 0.15f, -0.03f).Ball(0.24f, Leaf, sides: 8, DarkLeaf);
        return at;
    }

    static Mesh BuildFloweringBush()
    {
        var bush = Shrub(new());
        Vector3[] blooms = [new(-0.12f, 0.56f, -0.1f), new(0.16f, 0.46f, -0.22f), new(0.4f, 0.39f, -0.13f), new(-0.37f, 0.33f, -0.16f),
            new(0.1f, 0.58f, 0.1f)];
        for (int i = 0; i < blooms.Length; i++) bush.At(blooms[i]).Ball(0.07f, i % 2 == 0 ? Rose : White, sides: 5);
        return bush.Build();
    }

    static Mesh BuildCloud()
    {
        (float X, float Z, float Radius)[] puffs =
            [(0, 0.2f, 0.85f), (-0.95f, 0, 0.62f), (0.95f, 0, 0.66f), (-1.55f, -0.1f, 0.38f), (1.6f, -0.1f, 0.4f), (0.2f, -0.5f, 0.55f)];
        var cloud = new MeshBuilder();
        // The height grows with the radius, so large puffs stand above small ones.
        foreach (var (x, z, radius) in puffs) cloud.At(x, radius * 0.6f, z).Ball(radius, White, sides: 18, underside: 0xA5D2FA);
        return cloud.Build();
    }

    static Mesh BuildGull()
    {
        var gull = new MeshBuilder();
        // Only this view is stretched; head and tail go through the unscaled builder.
        gull.Scaled(2.4f, 1, 1).Ball(0.11f, White, sides: 8);
        // The turn lays the beak's axis along +x. It begins at 0.06, inside the head's radius of
        // 0.085, so the joint is covered.
        gull.At(0.25f, 0.05f, 0).Ball(0.085f, White, sides: 8).Turned(z: -90).Lathe(5, (0.04f, 0.06f, Gold), (0, 0.2f, Gold));
        return gull.Flat(Polygon(new(-0.18f, 0), new(-0.42f, 0.09f), new(-0.42f, -0.09f)), 0.03f, White).Build();
    }

    static Mesh Wing(int side)
    {
        return new MeshBuilder()
            .Slab(Sided(new(0.1f, 0), new(0.14f, 0.26f), new(0.03f, 0.5f), new(-0.1f, 0.44f), new(-0.1f, 0)), 0.025f, White)
            .Slab(Sided(new(0.03f, 0.5f), new(-0.14f, 0.68f), new(-0.1f, 0.44f)), 0.025f, Slate)
            .Build();

        // Negating y turns an anticlockwise outline clockwise, so the order is reversed as well.
        // Without that, the triangle cutter would find no corner to clip and the insets would grow
        // outwards.
        Outline Sided(params Vector2[] left) => Polygon(side > 0 ? left : [.. left.Select(point => point with { Y = -point.Y }).Reverse()]);
    }
}
