using static Quayside.Content.Outlines;
using static Quayside.Content.Paints;

namespace Quayside.Content;

/// <summary>The meshes of one size of boat. The bow is towards +x and the waterline at y 0.</summary>
public sealed class BoatModel
{
    public const float Width = 1.1f;

    const float Shortest = 1.8f, Bow = 0.78f, Keel = -0.12f, Gunwale = 0.38f, Roof = 0.62f, Floor = 0.2f;
    const float SeatPitch = 0.53f, SeatAside = 0.215f;
    const float CabinShift = -0.05f, CabinWidth = 0.84f, MarkThickness = 0.02f;

    public static readonly BoatModel Small = new(4, Shortest), Medium = new(6, 2.3f), Large = new(10, 3.2f);
    public static readonly BoatModel[] All = [Small, Medium, Large];

    readonly Outline hull;

    BoatModel(int capacity, float length)
    {
        (Capacity, Length, hull) = (capacity, length, Hull(length, Width, Bow));
        Seats = [.. Enumerable.Range(0, capacity).Reverse().Select(Seat)];
        (Closed, Open, Hidden) = (BuildClosed(), BuildOpen(), BuildHidden());
        Shadow = new MeshBuilder().Haze(inset => hull(inset + 0.02f), 0, Paints.Shadow.Faded(1.4f), feather: 0.16f).Build();
        Foam = new MeshBuilder().Band(hull, new(0, -0.045f, White.Faded(0)), new(0, -0.005f, Paints.Foam, true),
            new(0, 0.2f, Paints.Foam)).Build();
    }

    public int Capacity { get; }
    public float Length { get; }

    /// <summary>In boarding order: from the bow, so that in a dock nobody sits between the camera and a free seat.</summary>
    public Vector3[] Seats { get; }
    public Mesh Closed { get; }
    public Mesh Open { get; }

    /// <summary>The boat of unknown colour, without its question mark.</summary>
    public Mesh Hidden { get; }
    public Mesh Shadow { get; }
    public Mesh Foam { get; }

    /// <summary>Where the question mark stands on the hidden boat.</summary>
    public Vector3 MarkPlace => new(0.44f - Length / 2 + (Length - Shortest) * 0.2f, Roof, 0);

    float CabinLength => Length - 0.3f;

    /// <summary>
    /// The box of the cabin and the arrow on its roof, which stand above the hull and so hide more of what lies behind it:
    /// its middle along the boat from the boat's, its half length and half width, and its top.
    /// </summary>
    public (float Along, float HalfLength, float HalfWidth, float Top) CabinBox => (CabinShift, CabinLength / 2, CabinWidth / 2, Roof + MarkThickness);

    Vector3 Seat(int index) => new(0.36f - Length / 2 + index / 2 * SeatPitch, Floor + 0.12f, index % 2 == 0 ? -SeatAside : SeatAside);

    Mesh BuildClosed()
    {
        var boat = Cabin(Coat.Tint(), White, DarkGlass);
        float length = MathF.Min(CabinLength - 0.46f, 1.9f);
        return Marked(boat.At(-0.08f, Roof, 0), Arrow(length, 0.6f, head: 0.46f, shaft: 0.24f), Coat.Tint(0.4f)).Build();
    }

    Mesh BuildHidden()
    {
        var boat = Cabin(Slate, 0x8794BD, 0x151A2E);
        float length = 0.56f + (Length - Shortest) * 0.45f;
        return Marked(boat.At(Length / 2 - 0.28f - length / 2, Roof, 0), Arrow(length, 0.58f, head: 0.38f, shaft: 0.24f), 0x151A2E).Build();
    }

    Mesh BuildOpen()
    {
        var paint = Coat.Tint();
        var boat = Sides(paint, White).Loft(hull, new(Gunwale, 0.035f, paint), new(Gunwale + 0.03f, 0.07f, paint),
            new(Gunwale, 0.11f, paint), new(Floor, 0.12f, paint.Shaded(0.6f)), new(Floor, 0.22f, paint.Shaded(0.84f), Blends: true));
        foreach (var seat in Seats)
        {
            boat.At(seat with { Y = Floor }).Flat(Circle(0.19f, 10), 0.01f, paint.Shaded(0.5f))
                .Lathe(10, (0.15f, 0, White.Shaded(0.9f)), (0.155f, 0.07f, White), (0.11f, 0.12f, White));
        }
        boat.At(Length / 2 - 0.27f, Gunwale - 0.04f, 0).Slab(Hull(0.44f, 0.62f, 0.36f), 0.09f, paint, bevel: 0.03f);
        return boat.Build();
    }

    MeshBuilder Sides(Coat paint, Coat trim) => new MeshBuilder().Band(hull,
        new(Keel, 0.13f, paint.Shaded(0.6f)), new(0.27f, 0.015f, paint, Blends: true), new(0.31f, -0.005f, trim),
        new(Gunwale, 0.035f, trim));

    MeshBuilder Cabin(Coat paint, Coat trim, Coat glass)
    {
        var boat = Sides(paint, trim).Flat(inset => hull(inset + 0.035f), Gunwale, paint.Shaded(0.86f));
        boat.At(CabinShift, 0, 0).Loft(Hull(CabinLength, CabinWidth, 0.56f),
            new(Gunwale, 0, paint), new(Roof - 0.1f, 0.03f, glass), new(Roof - 0.095f, 0.005f, paint),
            new(Roof - 0.035f, 0.02f, paint), new(Roof, 0.09f, paint.Shaded(1.05f)));
        boat.At(-Length / 2 + 0.04f, 0.16f, 0).Box(0.16f, 0.3f, 0.3f, Navy, bevel: 0);
        return boat;
    }

    static MeshBuilder Marked(MeshBuilder roof, Outline arrow, Coat edge) =>
        roof.Flat(inset => arrow(inset - 0.05f), 0.008f, edge).Flat(arrow, MarkThickness, White);
}
