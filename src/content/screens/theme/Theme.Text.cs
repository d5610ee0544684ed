namespace Quayside.Content;

public static partial class Theme
{
    public static TextStyle OutlinedStyle(float size, Color? edge = null) =>
        new(Art.Font, size, Color.White) { Outline = edge ?? Ink.Navy, OutlineWidth = 0.085f, Drop = 0.065f };

    public static TextStyle BrownStyle(float size) => new(Art.Font, size, Ink.Brown);

    /// <summary>White with a dark outline and drop: reads on anything.</summary>
    public static Label Outlined(string text, float size = 56, Color? edge = null) => new(text, OutlinedStyle(size, edge));

    /// <summary>One line for cream panels and cards.</summary>
    public static Label Brown(string text, float size = 48) => new(text, BrownStyle(size));

    /// <summary>The large golden words of a full screen.</summary>
    public static Label Headline(string text, float size = 136) => Outlined(text, size, Tone.Gold.Edge).Tinted(Ink.Gold).Fitted(980);

    /// <summary>A brown sentence that wraps to the width of a popup.</summary>
    public static Label Caption(string text, int lines = 2, float size = 50, float width = 640)
    {
        var style = BrownStyle(size);
        return new Label(text, style) { Wraps = true, ShrinksToFit = true }.Sized(width, lines * size * style.LineSpacing);
    }

    /// <summary>Gives a label a fixed width, which a longer text shrinks into.</summary>
    public static Label Fitted(this Label label, float width, TextAlign align = TextAlign.Center)
    {
        label.Style = label.Style with { Align = align, Color = label.Color };
        label.ShrinksToFit = true;
        return label.Sized(width, label.Rect.Size.Y);
    }

    /// <summary>For a changing text in a row: the label is as wide as its text, which shrinks beyond the given width.</summary>
    public static Label Hugging(this Label label, float maxWidth = Display.NativeWidth)
    {
        (label.HugsUpTo, label.ShrinksToFit) = (maxWidth, true);
        return label;
    }
}
