/*
 * Builds the galleon as four meshes, in the order hull, castles, spars, sails. One table of masts
 * drives both the spars and the sails, so that yards, canvas and pennants stay aligned when a mast
 * is moved or resized. Billow shapes a single sail in the frame that the loop has already turned
 * and stood upright.
 */
using static Quayside.Content.Outlines;
using static Quayside.Content.Paints;

namespace Quayside.Content;

static partial class ShowShips
{
    public static Mesh[] Galleon()
    {
        // The hull's height of 1.45 less the 0.12 by which ShipHull sinks its deck. The last mast
        // starts one higher, on the roof of the stern cabin.
        const float Deck = 1.33f;
        (float X, float Foot, float Height, float Width)[] masts =
            [(1.55f, Deck, 3.7f, 2.1f), (-0.2f, Deck, 4.7f, 2.7f), (-2.1f, Deck + 1, 2.8f, 1.7f)];

        var hull = new MeshBuilder().ShipHull(6.4f, 2.6f, 1.45f, 0xB9743C, 0x6B4226, Gold);
        hull.At(0, 0.92f, -1.22f).Portholes(-2.1f, 0.4f, 5, 0.19f);
        // Five portholes from -2.1 to 0.4 are 0.625 apart, so each gun comes out through the
        // middle of one. Change both lines together.
        for (int i = 0; i < 5; i++)
            hull.At(-2.1f + 0.625f * i, 0.92f, -1.2f).Upright().Lathe(8, (0.11f, 0, Slate), (0.09f, 0.3f, Slate), (0.12f, 0.36f, Slate));

        var castles = new MeshBuilder();
        castles.At(-2.15f, Deck, 0).Cabin(1.8f, 2.2f, 1, Coral, Gold, windows: 3).At(0, 1, 0).Slab(Rounded(1.8f, 2.2f, 0.2f), 0.02f, Wood)
            .Railing(Rounded(1.9f, 2.3f, 0.2f, 1), DarkWood);
        castles.At(1.95f, Deck, 0).Loft(Hull(2.2f, 1.75f, 1.8f), new(0, 0, Coral), new(0.42f, -0.04f, Coral),
            new(0.52f, -0.08f, Gold), new(0.52f, 0.08f, Gold), new(0.48f, 0.1f, Wood));
        castles.At(-3.15f, Deck + 0.9f, -1).Scaled(0.6f).Add(Furniture.Lamp);
        castles.At(0.45f, Deck, -0.7f).Add(Furniture.Barrel);

        MeshBuilder spars = new(), sails = new();
        spars.Rod(new(2.6f, Deck + 0.4f, 0), new(4, Deck + 1.1f, 0), 0.07f, DarkWood);
        foreach (var (x, foot, height, width) in masts)
        {
            spars.At(x, foot, 0).Lathe(8, (0.13f, 0, DarkWood), (0.07f, height, DarkWood))
                .At(0, height - 0.45f, 0).Lathe(10, (0.1f, 0, DarkWood), (0.28f, 0.08f, Wood),
                    (0.32f, 0.32f, Gold), (0.26f, 0.32f, Gold), (0.24f, 0.16f, DarkWood));
            // Three ropes rise from the seen side of the ship and meet on the mast, 0.5 below its
            // top.
            for (int i = -1; i <= 1; i++)
                spars.Rod(new(x - 0.3f + 0.2f * i, foot, -1.1f), new(x, foot + height - 0.5f, 0), 0.02f, Rope, sides: 4);

            // The yards are braced round, so that the canvas shows from the side.
            float tall = (height - 1.3f) / 2;
            for (int tier = 0; tier < 2; tier++)
            {
                // The two tiers fill the mast from 0.7 above its foot to 0.6 below its top. For
                // the mast of 4.7, tall is 1.7, the middles lie at 2.88 and 4.58, and the spans
                // are 2.7 and 2.025.
                float span = width * (1 - 0.25f * tier), middle = foot + 0.7f + tall * (tier + 0.5f);
                spars.At(x, middle + tall / 2, 0).Turned(y: 40).Rod(new(0.12f, 0, -span / 2), new(0.12f, 0, span / 2), 0.05f, DarkWood);
                // The sail takes the same 40 degree turn as its yard, a little further forward;
                // the turn by -90 then makes it belly towards the bow instead of the side.
                sails.At(x, middle, 0).Turned(y: 40).At(0.14f, 0, 0).Turned(y: -90)
                    .Upright().Billow(span * 0.94f, tall * 0.92f, tier == 0 ? Coral : Gold);
            }
            sails.At(x, foot + height, 0).Flagpole(0.55f, Cornflower, flag: 0.8f);
        }
        return Parts(hull, castles, spars, sails);
    }

    /// <summary>A square sail full of wind, with a coloured hem and a badge.</summary>
    static void Billow(this MeshBuilder at, float width, float height, Coat trim)
    {
        var canvas = Cream.Shaded(1.1f);
        // The rows close in as they rise, which rounds the canvas. The height must be over 0.6 for
        // the last inset to exceed the 0.24 before it.
        at.Loft(Rounded(width, height, 0.12f), new(0, 0, trim), new(0.08f, 0.08f, trim),
            new(0.22f, 0.24f, canvas), new(0.3f, height * 0.4f, canvas));
        // The badge reaches 0.33, just proud of the canvas at 0.3, so it is not buried.
        at.At(0, 0.26f, 0).Slab(Circle(height * 0.14f, 12), 0.07f, trim);
    }
}
