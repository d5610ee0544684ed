using static Quayside.Content.Outlines;
using static Quayside.Content.Paints;

namespace Quayside.Content;

/// <summary>The meshes of docks and belts. A dock's origin is its park point, with the quay towards +z.</summary>
public static class SlotModels
{
    public const float BeltLength = 22, BeltWidth = 2.8f, ChevronPitch = 2.2f;

    const float ToQuay = 1.72f;

    public static readonly Mesh Fender = new MeshBuilder().At(0, 0.34f, ToQuay).Upright().Add(Furniture.LifeRing).Build();
    public static readonly Mesh Boathouse = Buildings.Boathouse();
    public static readonly Mesh RedCarpet = BuildRedCarpet();
    public static readonly Mesh Boom = BuildBoom();
    public static readonly Mesh Current = BuildCurrent();

    public static readonly Mesh BoathouseShadow = new MeshBuilder().At(0.22f, 0, -0.08f)
        .Haze(Rounded(2.2f, 1.7f, 0.2f), 0.012f, Shadow, feather: 0.15f)
        .At(-0.22f, 0, 0.08f).Haze(Rounded(2.06f, 1.76f, 0.15f), 0.02f, Foam, feather: 0.06f).Build();

    static Mesh BuildRedCarpet()
    {
        var quay = new MeshBuilder().At(0, Quay.Level, ToQuay + 0.36f).Box(1.04f, 0.03f, 0.8f, Gold, bevel: 0)
            .Box(0.9f, 0.04f, 0.8f, 0xD92B45, bevel: 0);
        quay.At(0, -0.45f, -0.4f).Box(1.04f, 0.47f, 0.02f, Gold, bevel: 0).Box(0.9f, 0.48f, 0.04f, 0xD92B45, bevel: 0);
        return quay.Build();
    }

    /// <summary>The line of floats that closes a locked dock.</summary>
    static Mesh BuildBoom()
    {
        var boom = new MeshBuilder().At(0, 0.05f, -1.5f);
        for (int i = -2; i <= 2; i++)
            boom.At(i * 0.32f, 0, 0.03f * i * i - 0.12f).Scaled(1.35f, 1, 1).Ball(0.12f, i % 2 == 0 ? Coral : White, sides: 8);
        return boom.Build();
    }

    /// <summary>It repeats with the chevrons' pitch and is a pitch longer at each end, so that it can slide without end.</summary>
    static Mesh BuildCurrent()
    {
        const float Reach = BeltLength / 2 + ChevronPitch;
        var lane = new MeshBuilder().Haze(Rounded(2 * Reach, BeltWidth, 0.1f), 0.004f, new(Color.Hex(0x0B4FB0, 0.36f)), feather: 0.12f);
        var chevron = Polygon(new(-0.5f, 0), new(0.15f, -0.95f), new(0.55f, -0.95f), new(-0.1f, 0), new(0.55f, 0.95f), new(0.15f, 0.95f));
        for (float x = -Reach; x < Reach; x += ChevronPitch)
        {
            lane.At(x, 0, 0).Flat(chevron, 0.008f, Glass.Faded(0.6f));
            for (int dash = 0; dash < 4; dash++)
                lane.At(x + dash / 2 * ChevronPitch / 2, 0, (dash % 2 - 0.5f) * BeltWidth)
                    .Flat(Rounded(0.7f, 0.13f, 0.06f), 0.008f, White.Faded(0.9f));
        }
        return lane.Build();
    }
}
