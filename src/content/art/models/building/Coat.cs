namespace Quayside.Content;

/// <summary>The colour of a surface: one of its own, or a shade of the tint that its instance is given.</summary>
public readonly record struct Coat(Color Color, float Paint = 0)
{
    public static implicit operator Coat(uint rgb) => new(Color.Hex(rgb));

    public static Coat Tint(float brightness = 1) => new(Color.White.Shaded(brightness), Paint: 1);

    public Coat Shaded(float brightness) => this with { Color = Color.Shaded(brightness) };
    public Coat Faded(float opacity) => this with { Color = Color.Faded(opacity) };
}

/// <summary>One level of a loft: the outline at a height, drawn in by the inset. Its coat covers the band that leads up to it.</summary>
/// <param name="Blends">The band starts in the coat of the ring before it.</param>
public readonly record struct Ring(float Y, float Inset, Coat Coat, bool Blends = false);
