namespace Quayside.Engine;

/// <summary>A text, centred vertically in its rectangle. The rectangle starts as large as the first text needs on one line.</summary>
public sealed class Label : Graphic
{
    readonly TextBlock block = new();

    public Label(string text, TextStyle style)
    {
        (Text, Style) = (text, style);
        Rect.SizeOffset = new Vector2(TextBlock.Width(text, style.Font), style.LineSpacing) * style.Size;
    }

    public string Text { get; set { field = value; Hug(); } }

    /// <summary>
    /// When positive, the rectangle's width follows the text up to this much, so that a row stays centred as the text
    /// changes.
    /// </summary>
    public float HugsUpTo { get; set { field = value; Hug(); } }

    /// <summary>Setting it also sets the colour.</summary>
    public TextStyle Style { get; set => (field, Color) = (value, value.Color); }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value, Color = Color };
    }

    /// <summary>Breaks lines at spaces to keep to the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>Makes the text smaller until it fits the rectangle.</summary>
    public bool ShrinksToFit { get; set; }

    protected internal override void Draw(QuadList quads, float opacity)
    {
        block.Layout(Text, Style, Rect.Bounds, Wraps, ShrinksToFit);
        block.Draw(quads, Style, Color, opacity, Rect.WorldMatrix);
    }

    void Hug()
    {
        if (HugsUpTo <= 0) return;

        float width = MathF.Ceiling(TextBlock.Width(Text, Style.Font) * Style.Size);
        Rect.SizeOffset = Rect.SizeOffset with { X = MathF.Min(width, HugsUpTo) };
    }
}
