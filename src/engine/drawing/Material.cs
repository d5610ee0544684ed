namespace Quayside.Engine;

/// <summary>How a mesh is drawn. Kinds are drawn in this order.</summary>
public enum Shading
{
    /// <summary>Opaque, under the sun.</summary>
    Lit,

    /// <summary>Opaque, in its own colours.</summary>
    Unlit,

    /// <summary>The moving sea: opaque, with ripples drawn over the vertex colours and surf where Paint nears 1.</summary>
    Water,

    /// <summary>Unlit and see-through, for shadows and foam. It hides nothing behind it.</summary>
    Blended,
}

public sealed class Material
{
    public static readonly Material Plain = new();

    public Shading Shading { get; init; }
    public Color Tint { get; set; } = Color.White;

    /// <summary>The shader's "_FillRatio": the height in the mesh up to which it is solid. Above that it is a pale shell.</summary>
    public float FillRatio { get; set; } = float.MaxValue;
}
