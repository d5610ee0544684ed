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
