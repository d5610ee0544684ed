/*
 * Models the tug, the steamer and the liner from the fittings in Shipwright and from shared
 * furniture. Each method fills four builders and passes them to Parts, which builds one mesh from
 * each and keeps their order. Heights are stacked from a Deck constant that must agree with the
 * hull's height, and each further storey adds the height of the cabin below it. The frames
 * returned by one fitting are often the starting point of the next, as with smoke on a funnel.
 */
using static Quayside.Content.Outlines;
using static Quayside.Content.Paints;

namespace Quayside.Content;

/// <summary>The ships of the collection, each in the four parts in which it is built.</summary>
static partial class ShowShips
{
    public static Mesh[] Tug()
    {
        // ShipHull puts the deck 0.12 below the hull's height, here 1.25. A taller hull needs this
        // raised with it, or the house sinks in.
        const float Deck = 1.13f;
        var hull = new MeshBuilder().ShipHull(6, 2.9f, 1.25f, Coral, Navy, White);
        for (int i = 0; i < 4; i++) hull.At(-2 + 0.75f * i, 0.74f, -1.46f).Upright().Hoop(0.22f, 0.1f, Slate);
        // Scaling the frame before the ball is drawn flattens it lengthwise and widens it across
        // the bow.
        hull.At(2.85f, 1, 0).Scaled(0.7f, 1, 1.2f).Ball(0.42f, Rope, 12);

        var house = new MeshBuilder();
        house.At(0.1f, Deck, 0).Cabin(2.9f, 1.8f, 1, Cream, Teal, windows: 4).At(0, 1, 0).Railing(Rounded(3, 1.9f, 0.2f, 1), White, 0.26f);
        house.At(0.65f, Deck + 1, 0).Cabin(1.4f, 1.35f, 1.15f, White, Coral, windows: 2);

        var funnel = new MeshBuilder();
        // The positive turn about z leans the funnel astern. The smoke is placed in the leaning
        // frame, so it starts at the funnel's mouth.
        funnel.At(-0.72f, Deck + 1, 0).Turned(z: 5).Funnel(0.46f, 1.7f, Gold, White).At(0, 1.7f, 0).Smoke(0.5f);

        var gear = new MeshBuilder();
        // The lower cabin is 1 high and the upper 1.15, so 2.15 above the deck is the upper roof.
        gear.At(0.55f, Deck + 2.15f, 0).Flagpole(1.3f, Cornflower);
        gear.At(1, Deck + 2.15f, 0).Lathe(10,
            (0.1f, 0, Navy), (0.08f, 0.14f, Navy), (0.17f, 0.2f, Lamplight), (0.15f, 0.42f, Lamplight), (0.02f, 0.52f, Coral));
        gear.At(-0.6f, Deck + 1.12f, -1).LifeRingOnSide(1.2f);
        gear.At(-2.3f, Deck, -0.6f).Scaled(1.2f).Add(Furniture.Barrel);
        gear.At(-2.1f, Deck, 0.3f).Turned(y: 20).Scaled(1.3f).Add(Furniture.Crate);
        gear.At(2.05f, Deck, 0).Scaled(1.2f).Add(Furniture.Pile);
        return Parts(hull, house, funnel, gear);
    }

    public static Mesh[] Steamer()
    {
        const float Deck = 0.73f, Storey = 0.95f;
        // The hull sits 0.45 forward of the other parts' origin, which leaves room astern for the
        // wheel.
        var hull = new MeshBuilder().At(0.45f, 0, 0).ShipHull(6.6f, 2.9f, 0.85f, Teal, Navy, Gold);

        var decks = new MeshBuilder();
        decks.At(0, Deck, 0).Cabin(4.5f, 2.1f, Storey, White, Coral, windows: 7)
            .At(0, Storey, 0).Railing(Rounded(4.6f, 2.25f, 0.2f, 1), White);
        decks.At(-0.3f, Deck + Storey, 0).Cabin(3.2f, 1.5f, Storey, Cream, Coral, windows: 5);
        decks.At(-0.7f, Deck + 2 * Storey, 0).Cabin(1.3f, 1.1f, 0.8f, White, Teal, windows: 2)
            .At(0, 0.8f, 0).Lathe(8, (0.45f, 0, Teal), (0.04f, 0.4f, Gold));

        var wheel = new MeshBuilder();
        // Rod hands back the frame it was drawn in, so axle is the hub, and the rims, spokes and
        // boards below are measured from it.
        var axle = wheel.At(-2.95f, 0.85f, 0).Rod(new(0, 0, -1.6f), new(0, 0, 1.6f), 0.17f, Gold, sides: 10);
        foreach (float side in (ReadOnlySpan<float>)[-1.45f, 1.45f])
        {
            axle.At(0, 0, side).Upright().Hoop(1, 0.08f, Coral).Hoop(0.55f, 0.05f, White);
            // Each rod crosses the whole wheel, so six of them at steps of 30 degrees make twelve
            // spokes.
            for (int i = 0; i < 6; i++) axle.At(0, 0, side).Turned(z: 30 * i).Rod(new(-1, 0, 0), new(1, 0, 0), 0.045f, Coral);
        }
        // Turning comes before moving out, which carries each board round the hub; the other way
        // about, they would all spin on one spot. At 2.8 wide they fit between the rims, which are
        // 2.9 apart.
        for (int i = 0; i < 12; i++) axle.Turned(z: 30 * i).At(0, 0.72f, 0).Box(0.1f, 0.4f, 2.8f, i % 2 == 0 ? Coral : White, bevel: 0.02f);

        var stacks = new MeshBuilder();
        foreach (float side in (ReadOnlySpan<float>)[-0.55f, 0.55f])
        {
            // The crown starts 0.05 below the funnel's top, so that the two overlap.
            var top = stacks.At(1.8f, Deck + Storey, side).Funnel(0.24f, 2.8f, Navy, Gold).At(0, 2.75f, 0);
            top.Lathe(8, (0.24f, 0, Gold), (0.4f, 0.3f, Gold), (0.3f, 0.3f, Gold), (0.2f, 0.1f, Slate)).At(0, 0.25f, 0).Smoke(0.32f);
        }
        // The bunting's ends are measured from the foot of the pole: 1.4 astern of 3.2 is 1.8,
        // level with the stacks.
        stacks.At(3.2f, Deck, 0).Flagpole(1.6f, Coral).Bunting(new(0, 1.5f, 0), new(-1.4f, 3.1f, 0));
        return Parts(hull, decks, wheel, stacks);
    }

    public static Mesh[] Liner()
    {
        // Roof is the top of both long storeys, 1.38 + 2 × 0.62 = 2.62, where the bridge and the
        // funnels stand.
        const float Deck = 1.38f, Storey = 0.62f, Roof = Deck + 2 * Storey;
        var hull = new MeshBuilder().ShipHull(8, 2.4f, 1.5f, 0x24499A, Coral, White);
        hull.At(0, 1.02f, -1.14f).Portholes(-3.1f, 1.3f, 10, 0.12f);

        var decks = new MeshBuilder();
        decks.At(-0.45f, Deck, 0).Cabin(5.3f, 1.8f, Storey, White, White, windows: 11);
        decks.At(-0.35f, Deck + Storey, 0).Cabin(4.7f, 1.5f, Storey, White, Wood, windows: 10)
            .At(0, Storey, 0).Railing(Rounded(4.8f, 1.65f, 0.2f, 1), White, 0.22f);
        decks.At(1.45f, Roof, 0).Cabin(0.9f, 1.7f, Storey, White, Cornflower, windows: 1);

        var funnels = new MeshBuilder();
        // The feet are sunk 0.05 into the roof, because a leaning funnel lifts one edge of its
        // base.
        for (int i = 0; i < 3; i++)
            funnels.At(0.35f - 1.15f * i, Roof - 0.05f, 0).Turned(z: 9).Funnel(0.4f, 1.5f, Coral, White).At(0, 1.5f, 0).Smoke(0.26f);

        var rigging = new MeshBuilder();
        for (int i = 0; i < 4; i++)
        {
            rigging.At(0.95f - 0.95f * i, Deck + 0.5f, -1.14f)
                .Loft(Hull(0.8f, 0.36f, 0.3f), new(0, 0.1f, White), new(0.16f, 0, White), new(0.28f, 0.08f, 0xFF8A1F));
        }
        rigging.At(2.7f, Deck, 0).Flagpole(2.9f, Gold).Bunting(new(0, 2.4f, 0), new(1.15f, 0.3f, 0));
        rigging.At(-3.5f, Deck, 0).Flagpole(1.7f, Teal);
        // The small turn lets the ring follow the side where the hull narrows towards the bow.
        rigging.At(2.3f, 0.95f, -1.02f).Turned(y: -14).LifeRingOnSide(0.9f);
        return Parts(hull, decks, funnels, rigging);
    }

    /// <summary>
    /// Callers get the meshes in the order of the arguments, so reordering these changes which part
    /// is which.
    /// </summary>
    static Mesh[] Parts(params MeshBuilder[] parts) => Array.ConvertAll(parts, part => part.Build());
}
