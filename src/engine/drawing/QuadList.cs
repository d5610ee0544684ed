using System.Runtime.InteropServices;

namespace Quayside.Engine;

/// <summary>A parallelogram from its bottom left corner, showing part of a sprite (y up, from 0 to 1) or a plain colour.</summary>
/// <param name="Grow">For a glyph: how many ems it is fattened by, to serve as an outline.</param>
/// <param name="Clip">On the screen: the pixels outside of which nothing is drawn.</param>
public readonly record struct Quad(
    Sprite? Sprite, Vector3 Corner, Vector3 Across, Vector3 Up, Rect Part, Color Color, float Grow, Rect Clip);

/// <summary>Quads in the order in which they are drawn.</summary>
public sealed class QuadList
{
    readonly List<Quad> quads = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    internal Rect Clip { get; set; }

    /// <summary>Adds a rectangle of an object's xy plane.</summary>
    public void Add(Sprite? sprite, Rect place, Rect part, Color color, in Matrix4x4 world, float grow = 0)
    {
        if (color.A <= 0) return;

        var corner = Vector3.Transform(new(place.Min, 0), world);
        quads.Add(new(sprite, corner, world.X.AsVector3() * place.Width, world.Y.AsVector3() * place.Height, part, color, grow, Clip));
    }

    internal void Clear() => quads.Clear();
}
