/*
 * Adds ready-made ship fittings to a MeshBuilder, measured from the frame it is called on. The
 * methods draw in frames derived through At, Turned and Upright, which write to the same mesh, and
 * the public ones hand back a builder so that callers can chain. Cabin relies on Pane for its
 * windows. In the Loft rows the numbers are height and inset, and a negative inset reaches
 * outwards.
 */
using static Quayside.Content.Outlines;
using static Quayside.Content.Paints;

namespace Quayside.Content;

/// <summary>The fittings that the collection's ships share. Bows point to +x, and the side that is seen faces -z.</summary>
static class Shipwright
{
    /// <summary>
    /// The deck's wood ends 0.12 below the height, so a hull of 1.45 has its deck at 1.33, and the
    /// ships' Deck constants rely on this. The height must be over 0.5, or the row at 0.72 of it
    /// would not lie above the white one at 0.36.
    /// </summary>
    public static MeshBuilder ShipHull(this MeshBuilder at, float length, float width, float height, Coat side, Coat keel, Coat rail) =>
        at.Loft(Hull(length, width, width * 1.05f),
            new(-0.1f, 0.42f, keel), new(0.26f, 0.24f, keel), new(0.36f, 0.2f, White),
            new(height * 0.72f, 0.07f, side), new(height - 0.14f, 0.03f, side),
            new(height - 0.12f, -0.04f, rail), new(height, -0.04f, rail), new(height + 0.03f, 0.04f, rail), new(height, 0.14f, rail),
            new(height - 0.12f, 0.15f, DarkWood), new(height - 0.12f, 0.2f, Wood));

    /// <summary>A storey under an overhanging roof, with a row of windows on its side and one in its front.</summary>
    public static MeshBuilder Cabin(this MeshBuilder at, float length, float width, float height, Coat wall, Coat roof, int windows)
    {
        at.Loft(Rounded(length, width, 0.22f, steps: 3), new(0, 0, wall), new(height - 0.14f, 0, wall), new(height - 0.13f, -0.14f, roof),
            new(height - 0.04f, -0.15f, roof), new(height, -0.06f, roof));

        // The row keeps 0.4 of the length free and is centred on the wall: a length of 2.9 with 4
        // windows gives a pitch of 0.625 and centres at ±0.3125 and ±0.9375.
        float pitch = (length - 0.4f) / windows, paneHeight = height * 0.42f;
        for (int i = 0; i < windows; i++)
            at.At((i - (windows - 1) / 2f) * pitch, height * 0.47f, -width / 2).Pane(pitch * 0.66f, paneHeight);
        // A pane faces -z, and this turn brings it round to the bow. The cabin must be wider than
        // 0.6 to leave a pane at all.
        at.At(length / 2, height * 0.47f, 0).Turned(y: -90).Pane(width - 0.6f, paneHeight);
        return at;
    }

    /// <summary>
    /// Both ends get a porthole, so the spacing divides by count - 1 and the count must be at least
    /// 2.
    /// </summary>
    public static MeshBuilder Portholes(this MeshBuilder at, float fromX, float toX, int count, float radius)
    {
        for (int i = 0; i < count; i++)
        {
            at.At(float.Lerp(fromX, toX, i / (count - 1f)), 0, 0.06f).Upright()
                .Lathe(12, (radius, 0, Gold), (radius, 0.1f, Gold), (radius * 0.7f, 0.11f, Gold), (radius * 0.66f, 0.08f, Glass));
        }
        return at;
    }

    public static MeshBuilder Funnel(this MeshBuilder at, float radius, float height, Coat body, Coat band) => at.Lathe(16,
        (radius * 1.15f, 0, body), (radius, height * 0.1f, body), (radius, height * 0.55f, body), (radius, height * 0.72f, band),
        (radius, height * 0.8f, body), (radius * 1.08f, height * 0.82f, Navy), (radius * 1.08f, height, Navy),
        (radius * 0.8f, height, Navy), (radius * 0.78f, height * 0.88f, Slate));

    /// <summary>Puffs that grow as they drift astern.</summary>
    public static MeshBuilder Smoke(this MeshBuilder at, float size)
    {
        // Drift goes with the square of i, so for a size of 1 the puffs sit at x 0, -0.5 and -2
        // while they rise evenly.
        for (int i = 0; i < 3; i++)
            at.At(-0.5f * i * i * size, (0.7f + 1.25f * i) * size, 0).Ball((0.5f + 0.2f * i) * size, White, 12, underside: 0xD5E3F5);
        return at;
    }

    public static MeshBuilder Railing(this MeshBuilder at, Outline plan, Coat coat, float height = 0.3f)
    {
        const float PostGap = 0.42f;
        var corners = plan(0).Select(point => new Vector3(point.X, 0, point.Y)).ToArray();
        // Pairing the corners with the same list moved on by one closes the loop from the last
        // corner to the first.
        foreach (var (start, end) in corners.Zip([.. corners[1..], corners[0]]))
        {
            at.Rod(start with { Y = height }, end with { Y = height }, 0.035f, coat, sides: 5);
            // Posts stand at the start of an edge but not at its end, where the next edge begins.
            // An edge of 1.9 gets 5 posts 0.38 apart; one under 0.21 gets none, which keeps short
            // corner edges from crowding.
            int posts = (int)MathF.Round(Vector3.Distance(start, end) / PostGap);
            for (int i = 0; i < posts; i++) at.At(Vector3.Lerp(start, end, (float)i / posts)).Slab(Circle(0.028f, 5), height, coat);
        }
        return at;
    }

    /// <summary>A pole with a golden knob, and a pennant that streams astern.</summary>
    public static MeshBuilder Flagpole(this MeshBuilder at, float height, Coat cloth, float flag = 0.7f)
    {
        at.Slab(Circle(0.04f, 6), height, White).At(0, height, 0).Ball(0.08f, Gold, sides: 8);
        at.At(0, height - 0.08f, 0).Upright().Slab(Polygon(new(0, -0.55f * flag), new(0, 0), new(-flag, -0.3f * flag)), 0.03f, cloth);
        return at;
    }

    public static MeshBuilder LifeRingOnSide(this MeshBuilder at, float scale = 1) => at.Upright().Scaled(scale).Add(Furniture.LifeRing);

    /// <summary>
    /// Once upright, the loft's height points out of the wall. The frame reaches 0.03 beyond the
    /// given size, and the glass lies 0.01 behind its front.
    /// </summary>
    static void Pane(this MeshBuilder wall, float width, float height) => wall.Upright()
        .Loft(Rounded(width, height, 0.08f), new(0, -0.03f, Navy), new(0.03f, -0.03f, Navy),
            new(0.03f, 0.01f, Navy), new(0.02f, 0.02f, Glass));
}
