namespace Quayside.Content;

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
