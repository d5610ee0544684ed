/*
 * Builds three display boats once, as shared meshes. Each starts from Deck, which lofts a hull and
 * returns its builder, and then adds its own masts, sails, funnel or cabins to that builder.
 * Storey makes the cabins of the tug and the yacht. Heights are counted from y 0, with the hull
 * reaching down to -0.15.
 */
using static Quayside.Content.Outlines;
using static Quayside.Content.Paints;

namespace Quayside.Content;

/// <summary>Boats that are only for show, with their bows towards +x.</summary>
public static class Vessels
{
    public static readonly Mesh Sailboat = BuildSailboat();
    public static readonly Mesh Tug = BuildTug();
    public static readonly Mesh Yacht = BuildYacht();

    /// <summary>
    /// The last ring drops inside the rim, so the wooden deck lies at height - 0.04. Cabins start
    /// 0.01 below that to leave no gap.
    /// </summary>
    static MeshBuilder Deck(float length, float width, float height, Coat side, Coat stripe) =>
        new MeshBuilder().Loft(Hull(length, width, width),
            new(-0.15f, 0.18f, stripe), new(0.12f, 0.09f, stripe), new(height - 0.08f, 0.01f, side),
            new(height, 0, White), new(height + 0.02f, 0.08f, White), new(height - 0.04f, 0.1f, Wood));

    static Mesh BuildSailboat()
    {
        var boat = Deck(2.2f, 0.95f, 0.4f, White, Cornflower).Rod(new(0.15f, 0.3f, 0), new(0.15f, 2.75f, 0), 0.04f, DarkWood);
        Sail(White, new(-0.95f, 0.68f), new(0.1f, 0.68f), new(0.1f, 2.6f), new(-0.55f, 1.7f));
        Sail(Coral, new(0.22f, 0.62f), new(1.05f, 0.62f), new(0.7f, 1.5f), new(0.22f, 2.3f));
        Sail(Gold, new(-0.25f, 2.72f), new(0.12f, 2.62f), new(0.12f, 2.82f));
        return boat.Build();

        // Canvas is seen from both sides, and is lit as if the sun shone through it.
        void Sail(Coat canvas, params Vector2[] corners)
        {
            boat.Upright().Slab(Polygon(corners), 0.02f, canvas.Shaded(1.12f));
            // The half turn would mirror the sail, so x is negated first: 0.1 becomes -0.1 and
            // lands on 0.1 again. Reversing restores the anticlockwise order.
            boat.Turned(y: 180).Upright().Slab(Polygon([.. corners.Select(p => p with { X = -p.X }).Reverse()]), 0.02f,
                canvas.Shaded(1.12f));
        }
    }

    static Mesh BuildTug()
    {
        var boat = Deck(2.1f, 1.1f, 0.45f, Coral, Navy);
        Storey(boat.At(0.1f, 0.4f, 0), Rounded(0.8f, 0.66f, 0.16f), 0.62f, Teal);
        boat.At(-0.52f, 0.4f, 0).Lathe(10, (0.18f, 0, Gold), (0.17f, 0.7f, Gold), (0.17f, 0.88f, Navy), (0.12f, 0.88f, Navy),
            (0.12f, 0.8f, Slate));
        // The hull is 0.55 wide on each side, so 0.56 hangs the rings just outside it.
        foreach (int yaw in (ReadOnlySpan<int>)[0, 180])
            boat.At(-0.25f, 0.3f, 0).Turned(y: yaw).At(0, 0, -0.56f).Upright().Scaled(0.7f).Add(Furniture.LifeRing);
        return boat.Build();
    }

    static Mesh BuildYacht()
    {
        var boat = Deck(3.8f, 1.35f, 0.6f, White, Navy);
        Storey(boat.At(-0.15f, 0.55f, 0), Hull(2.3f, 0.98f, 0.7f), 0.48f, White);
        Storey(boat.At(-0.35f, 1.03f, 0), Hull(1.3f, 0.76f, 0.45f), 0.42f, Cornflower);
        boat.Rod(new(-0.5f, 1.4f, 0), new(-0.6f, 2.05f, 0), 0.03f, White).At(-0.25f, 1.54f, 0).Ball(0.13f, White, sides: 8);
        // At this height the hull is about 0.633 from the middle, so the discs clear it. They stay
        // on its straight part, on the -z side.
        for (int i = 0; i < 4; i++) boat.At(-1.2f + 0.5f * i, 0.36f, -0.645f).Upright().Flat(Circle(0.07f, 8), 0.02f, DarkGlass);
        return boat.At(-0.6f, 1.92f, 0).Upright().Flat(Polygon(new(0, -0.12f), new(0, 0.12f), new(-0.4f, 0)), 0, Coral).Build();
    }

    /// <summary>
    /// The glass runs from 0.4 of the height to 0.1 below the top, so the height must exceed about
    /// 0.17 to keep the rings in order.
    /// </summary>
    static void Storey(MeshBuilder deck, Outline plan, float height, Coat roof) => deck.Loft(plan,
        new(0, 0, White), new(height * 0.4f, 0.01f, White), new(height - 0.1f, 0.05f, DarkGlass), new(height - 0.09f, -0.03f, roof),
        new(height - 0.03f, -0.02f, roof), new(height, 0.07f, roof));
}
