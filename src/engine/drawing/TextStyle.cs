namespace Quayside.Engine;

public enum TextAlign { Center, Left, Right }

/// <param name="Size">The height of an em, in the units of whatever shows the text.</param>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    public TextAlign Align { get; init; }
    public float LineSpacing { get; init; } = 1.15f;
    public Color Outline { get; init; }

    /// <summary>In ems, up to about 0.16.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far a copy in the outline's colour lies below the text, in ems.</summary>
    public float Drop { get; init; }
}
