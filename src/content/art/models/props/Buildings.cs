/*
 * Builds a lighthouse, houses, a terminal hall, a boathouse and market stalls from simple solids.
 * The methods that return a mesh start a new builder, pass placed views of it to the helpers for
 * walls, doors, portholes and windows, and end with Build. Views write into the same lists, so a
 * helper's result may be dropped. In a chain of moves, the last one acts on the shape first. The
 * helpers for openings expect an origin on a wall that faces -z.
 */
using static Quayside.Content.Outlines;
using static Quayside.Content.Paints;

namespace Quayside.Content;

/// <summary>The buildings of the town. Their fronts face -z.</summary>
public static class Buildings
{
    public static readonly Mesh Lighthouse = BuildLighthouse();

    /// <summary>A house with its gable to the front.</summary>
    public static Mesh House(Coat wall, Coat roof, float width = 1.9f, int floors = 1)
    {
        const float Depth = 1.7f, Storey = 0.85f;
        // One floor gives walls of 1.25, two give 2.1.
        float height = 0.4f + floors * Storey;
        var house = Shell(new(), width, height, Depth, rise: width * 0.4f, wall, roof);
        // The chimney starts at the top of the walls, hidden by the roof. Where it stands, the
        // roof is 0.208 of the width above the walls, so 0.45 of the width brings it out and just
        // past the ridge at 0.4.
        house.At(width * 0.24f, height, 0.3f).Box(0.28f, width * 0.45f, 0.28f, Cream).At(0, width * 0.45f, 0)
            .Box(0.36f, 0.08f, 0.36f, Terracotta, 0.02f);

        var front = house.At(0, 0, -Depth / 2);
        Door(front.At(-width * 0.22f, 0, 0), 0.46f, 0.9f, roof.Shaded(0.8f));
        Window(front.At(width * 0.22f, 0.72f, 0), roof);
        // Starts at 1 because the ground floor already has the door and one window.
        for (int floor = 1; floor < floors; floor++)
            foreach (int side in Sides) Window(front.At(side * width * 0.22f, 0.72f + floor * Storey, 0), roof);
        Porthole(front.At(0, height + width * 0.1f, 0), 0.17f);

        // After the quarter turn a side wall lies towards -z, half the width from the middle
        // rather than half the depth.
        foreach (int side in Sides)
            for (int floor = 0; floor < floors; floor++) Window(house.Turned(y: side * 90).At(0, 0.72f + floor * Storey, -width / 2), roof);
        return house.Build();
    }

    /// <summary>The hall that the queue comes out of. The origin is on its doorstep.</summary>
    public static Mesh Terminal()
    {
        const float Width = 3, Depth = 2.2f, Height = 1.9f;
        var hall = new MeshBuilder();
        // Pushed back by half its depth, so that the front wall lies at z 0 and the openings need
        // no z of their own.
        Shell(hall.At(0, 0, Depth / 2), Width, Height, Depth, rise: 1, Cream, Cornflower);
        Door(hall, 1.05f, 1.7f, Navy);
        foreach (int side in Sides) Window(hall.At(side * 1.03f, 0.95f, 0), Cornflower);
        Porthole(hall.At(0, Height + 0.3f, 0), 0.26f);
        return hall.Build();
    }

    /// <summary>A shed on the water under a ribbed, vaulted roof. It opens towards +x, where an arrow on the roof points unless it is plain.</summary>
    public static Mesh Boathouse(bool plain = false)
    {
        const int Ribs = 5;
        const float Length = 1.84f, Radius = 0.76f, Eaves = 0.5f, Rise = 0.5f, Rib = Length / Ribs;
        var shed = new MeshBuilder();
        // Both boxes start at -0.1: the floor ends at 0.12, the walls at 0.5, level with Eaves.
        shed.At(0, -0.1f, 0).Box(Length + 0.16f, 0.22f, 2 * Radius + 0.2f, Wood)
            .Box(Length - 0.06f, Eaves + 0.1f, 2 * Radius + 0.04f, Cream);
        for (int i = -1; i <= 1; i++)
            foreach (int side in Sides) Porthole(shed.Turned(y: 90 + side * 90).At(i * 0.5f, 0.3f, -Radius - 0.02f), 0.12f);

        // The vault is a tall archway pressed down, drawn out along the shed.
        const float Tall = 1.5f;
        // The scale is 1 / 1.5, so the crown of the arch comes to Eaves + Rise. The turn points
        // the -z end towards +x.
        var vault = shed.Scaled(1, (Eaves + Rise) / Tall, 1).Turned(y: -90);
        // An upright slab grows towards -z, so each rib begins where the last one ended: the first
        // runs from 0.92 to 0.552, the fifth ends at -0.92.
        for (int i = 0; i < Ribs; i++)
            vault.At(0, 0, Length / 2 - i * Rib).Upright().Slab(Arch(2 * Radius, Tall), Rib, Teal.Shaded(i % 2 == 0 ? 0.82f : 1));
        Gable(vault).Flat(Arch(1.2f, Tall - 0.2f), 0.13f, Navy);
        // Upright turns z into height, so 0.8 lifts the window. The vault's scale presses the
        // radius of 0.3 to 0.2, which makes the oval round.
        Gable(vault.Turned(y: 180)).At(0, 0, 0.8f).Flat(Oval(0.2f, 0.3f), 0.13f, DarkGlass);

        if (plain) return shed.Build();

        var tip = Arrow(0.5f, 0.62f, head: 0.34f, shaft: 0.26f);
        // A negative inset widens the outline, which leaves a navy border of 0.045 around the
        // white arrow.
        shed.At(0.56f, Eaves + Rise + 0.02f, 0).Slab(inset => tip(inset - 0.045f), 0.05f, Navy).Flat(tip, 0.06f, White);
        return shed.Build();

        // Starts 0.06 inside the end of the vault, so the slab stands out by 0.05. Callers add to
        // the builder it returns, above 0.12.
        static MeshBuilder Gable(MeshBuilder end) => end.At(0, 0, 0.06f - Length / 2).Upright()
            .Slab(Arch(2 * Radius + 0.1f, Tall + 0.06f), 0.11f, DarkWood)
            .Flat(Arch(2 * Radius - 0.14f, Tall - 0.1f), 0.12f, Cream);
    }

    /// <summary>A market stall under a striped awning.</summary>
    public static Mesh Stall(Coat stripe, Coat goods)
    {
        const int Stripes = 7;
        const float Width = 1.6f, Stripe = Width / Stripes;
        var stall = new MeshBuilder().Box(Width - 0.2f, 0.48f, 0.8f, stripe);
        stall.At(0, 0.48f, -0.06f).Box(Width - 0.08f, 0.07f, 0.84f, Wood, 0.02f);
        foreach (int side in Sides)
        {
            var tray = stall.At(side * 0.35f, 0.55f, -0.2f).Box(0.62f, 0.07f, 0.48f, DarkWood, bevel: 0);
            // Whole-number division gives two rows of three: ball 4 has column 0 and row 1, so it
            // lies at x 0, z 0.1.
            for (int i = 0; i < 6; i++)
                tray.At((i % 3 - 1) * 0.19f, 0.12f, i / 3 * 0.2f - 0.1f).Ball(0.1f, side < 0 ? goods : Gold, sides: 7);
        }
        foreach (int side in Sides) stall.Rod(new(side * 0.72f, 0, 0), new(side * 0.72f, 1.4f, 0), 0.035f, White);
        for (int i = 0; i < Stripes; i++)
        {
            var coat = i % 2 == 0 ? stripe : White;
            // Stripes / 2 is 3, so an odd count is centred on x 0 and has the same coat at both
            // ends.
            var strip = stall.At((i - Stripes / 2) * Stripe, 1.45f, 0.24f).Turned(x: -18).Box(Stripe, 0.05f, 0.74f, coat, bevel: 0);
            strip.At(0, 0, -0.37f).Turned(x: -40).Slab(Circle(Stripe / 2, 8), 0.04f, coat);
        }
        return stall.Build();
    }

    static ReadOnlySpan<int> Sides => [-1, 1];

    /// <summary>Walls, gables and a roof of overlapping courses, its ridge along z.</summary>
    static MeshBuilder Shell(MeshBuilder at, float width, float height, float depth, float rise, Coat wall, Coat roof, float eaves = 0.18f)
    {
        const int Courses = 4;
        // A band takes the coat of its upper ring, so the wall coat begins on the ledge of the
        // plinth, which stands out by 0.03.
        at.Loft(Rounded(width, depth, 0.05f, steps: 1),
            new(0, -0.03f, Stone), new(0.16f, -0.03f, Stone), new(0.16f, 0, wall), new(height, 0, wall));
        var gable = Polygon(new(-width / 2, 0), new(width / 2, 0), new(0, rise));
        float slope = float.RadiansToDegrees(MathF.Atan2(rise, width / 2));
        // The slope and its overhang, shared among the courses: a width of 1.9 and a rise of 0.76
        // give (1.217 + 0.18) / 4 = 0.349.
        float course = (new Vector2(width / 2, rise).Length() + eaves) / Courses;
        foreach (int yaw in (ReadOnlySpan<int>)[0, 180])
        {
            var half = at.Turned(y: yaw);
            half.At(0, height, -depth / 2).Upright().Flat(gable, 0, wall);
            for (int i = 0; i < Courses; i++)
            {
                // Laid out from the ridge downwards. The 7 degrees lift the lower edge of a course
                // over the next one.
                half.At(0, height + rise, 0).Turned(z: -slope).At((i + 0.5f) * course, -0.01f, 0).Turned(z: 7)
                    .Box(course + 0.05f, 0.1f, depth + eaves * 1.3f, roof.Shaded(i % 2 == 0 ? 1.05f : 0.94f), bevel: 0.035f);
            }
        }
        var ridge = new Vector3(0, height + rise + 0.05f, depth / 2 + eaves * 0.7f);
        return at.Rod(ridge, ridge with { Z = -ridge.Z }, 0.08f, roof.Shaded(1.12f));
    }

    /// <summary>
    /// The wall's origin must be at the foot of the door, since an arch stands on its x axis.
    /// </summary>
    static void Door(MeshBuilder wall, float width, float height, Coat coat) =>
        wall.Upright().Slab(Arch(width + 0.16f, height + 0.08f), 0.05f, White).Flat(Arch(width, height), 0.06f, coat);

    static void Porthole(MeshBuilder wall, float radius) =>
        wall.Upright().Slab(Circle(radius, 10), 0.04f, White).Flat(Circle(radius * 0.7f, 10), 0.05f, DarkGlass);

    static void Window(MeshBuilder wall, Coat sill)
    {
        var frame = wall.Upright().Box(0.46f, 0.04f, 0.54f, White, bevel: 0);
        foreach (int x in Sides)
            foreach (int y in Sides)
                frame.At(x * 0.095f, 0, y * 0.115f).Flat(Rounded(0.15f, 0.19f, 0, 1), 0.05f, y > 0 ? DarkGlass : Cornflower);
        // The top of the sill meets the frame's lower edge at -0.27, and its back sinks 0.005 into
        // the wall.
        wall.At(0, -0.36f, -0.06f).Box(0.54f, 0.09f, 0.13f, sill, bevel: 0);
    }

    static Mesh BuildLighthouse()
    {
        const float Gallery = 3;
        var tower = new MeshBuilder()
            .Lathe(16, (0.95f, 0, Stone), (0.95f, 0.16f, Stone), (0.88f, 0.22f, Stone))
            .Lathe(16, (0.74f, 0.2f, White), (0.68f, 0.85f, White), (0.63f, 1.4f, Coral), (0.58f, 1.95f, White), (0.53f, 2.5f, Coral),
                (0.5f, Gallery - 0.15f, White), (0.68f, Gallery, White), (0.68f, Gallery + 0.08f, Navy), (0.62f, Gallery + 0.08f, Cream))
            .Lathe(12, (0.36f, Gallery, Navy), (0.36f, Gallery + 0.22f, Navy), (0.35f, Gallery + 0.95f, Lamplight))
            .Lathe(16, (0.47f, Gallery + 0.92f, Coral), (0.45f, Gallery + 1, Coral), (0.3f, Gallery + 1.24f, Coral),
                (0.05f, Gallery + 1.42f, Coral));
        tower.At(0, Gallery + 1.48f, 0).Ball(0.09f, Gold, sides: 8);
        tower.At(0, Gallery + 0.34f, 0).Hoop(0.63f, 0.025f, Navy);
        for (int i = 0; i < 8; i++)
        {
            tower.Turned(y: i * 45 + 22).Rod(new(0.63f, Gallery, 0), new(0.63f, Gallery + 0.34f, 0), 0.022f, Navy, sides: 4)
                .Rod(new(0.36f, Gallery, 0), new(0.36f, Gallery + 0.95f, 0), 0.022f, Navy, sides: 4);
        }
        // The wall leans in from a radius of 0.74 at the door's foot to about 0.68 at its top;
        // 0.71 lies between the two.
        Door(tower.At(0, 0.2f, -0.71f), 0.34f, 0.58f, Navy);
        Porthole(tower.At(0, 1.68f, -0.59f), 0.14f);
        return tower.Build();
    }
}
