using static Quayside.Content.Outlines;

namespace Quayside.Content;

// Solids stand on the origin and have no underside; balls and hoops are centred on it.
public sealed partial class MeshBuilder
{
    public MeshBuilder Box(float width, float height, float depth, Coat coat, float bevel = 0.04f) =>
        Slab(Rounded(width, depth, bevel * 1.2f, steps: 1), height, coat, bevel);

    /// <summary>An outline given a thickness, and a soft upper edge.</summary>
    public MeshBuilder Slab(Outline outline, float height, Coat coat, float bevel = 0) =>
        Loft(outline, new(0, 0, coat), new(height - bevel, 0, coat), new(height, bevel, coat));

    /// <summary>Turns a profile about the y axis. Each coat covers the band that leads up to its point.</summary>
    public MeshBuilder Lathe(int sides, params (float Radius, float Y, Coat Coat)[] profile) =>
        Loft(Circle(0, sides), Array.ConvertAll(profile, point => new Ring(point.Y, -point.Radius, point.Coat)));

    /// <param name="underside">A second coat that the ball blends into towards its bottom.</param>
    public MeshBuilder Ball(float radius, Coat coat, int sides = 10, Coat? underside = null)
    {
        int levels = Math.Max(sides / 2, 4);
        return Band(Circle(0, sides), [.. Enumerable.Range(0, levels + 1).Select(Level)]);

        Ring Level(int level)
        {
            var point = Heading(level / 2f / levels - 0.25f) * radius;
            var color = Color.Lerp((underside ?? coat).Color, coat.Color, (float)level / levels);
            return new(point.Y, level % levels == 0 ? 0 : -point.X, coat with { Color = color }, Blends: true);
        }
    }

    /// <summary>A level ring of round section, in stripes when it has several coats.</summary>
    public MeshBuilder Hoop(float radius, float thickness, params Coat[] coats)
    {
        const int Pieces = 12;
        for (int i = 0; i < Pieces; i++) Rod(Point(i - 0.12f), Point(i + 1.12f), thickness, coats[i * 2 / 3 % coats.Length]);
        return this;

        Vector3 Point(float piece) => Heading(piece / Pieces) is var heading ? new Vector3(heading.X, 0, heading.Y) * radius : default;
    }

    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Coat coat, int sides = 7)
    {
        var along = to - from;
        var turn = Angles.Facing(along, along.XZ().Length() < 0.001f ? Vector3.UnitX : Vector3.UnitY);
        At(from).Within(Matrix4x4.CreateFromQuaternion(turn)).Turned(x: 90).Slab(Circle(radius, sides), along.Length(), coat);
        return this;
    }

    /// <summary>A level shape whose edge fades to nothing, for shadows and foam.</summary>
    public MeshBuilder Haze(Outline outline, float y, Coat coat, float feather) =>
        Loft(outline, new(y, -feather, coat.Faded(0)), new(y, 0, coat, Blends: true));
}
