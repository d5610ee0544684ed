namespace Quayside.Content;

/// <summary>The colours of the screens.</summary>
public static class Ink
{
    public static readonly Color Navy = Color.Hex(0x16306B);
    public static readonly Color Night = Color.Hex(0x0A1838);
    public static readonly Color Sky = Color.Hex(0x62CBFF);
    public static readonly Color Brown = Color.Hex(0x7A4A1E);
    public static readonly Color Gold = Color.Hex(0xFFE045);
    public static readonly Color Sunlight = Color.Hex(0xFFF0A8);
    public static readonly Color Amber = Color.Hex(0xFFD24A);
    public static readonly Color Coral = Color.Hex(0xFF7A6B);
    public static readonly Color Lime = Color.Hex(0x97EE4B);

    /// <summary>What lies between a popup and the screens behind it.</summary>
    public static readonly Color Dim = Night.Faded(0.78f);

    /// <summary>The same behind a prize.</summary>
    public static readonly Color Festive = Color.Hex(0x0C2472, 0.9f);
}

/// <summary>The colour of a button: its slab, and the dark edge that outlines the text on it.</summary>
public sealed record Tone(Sprite Slab, Color Edge)
{
    public static readonly Tone Green = new(Art.ButtonGreen, Color.Hex(0x17601A));
    public static readonly Tone Blue = new(Art.ButtonBlue, Color.Hex(0x123C8C));
    public static readonly Tone Gold = new(Art.ButtonGold, Color.Hex(0x8A4206));
    public static readonly Tone Red = new(Art.ButtonRed, Color.Hex(0x82141A));
    public static readonly Tone Purple = new(Art.ButtonPurple, Color.Hex(0x45198C));
    public static readonly Tone Grey = new(Art.ButtonGrey, Color.Hex(0x4C566B));
}
