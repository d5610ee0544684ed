/*
 * Holds the palette that the model builders share, two materials, and the tint for each COLOR. The
 * coats here have Paint 0, so they keep their own colour whatever tint an instance is given,
 * unless a model sets Paint itself, as SeaModel does with Shallows. Of supplies the tint for coats
 * made by Coat.Tint, and throws for a colour that it does not list.
 */
namespace Quayside.Content;

/// <summary>The colours and materials of the models.</summary>
public static class Paints
{
    public static readonly Coat White = 0xFFFFFF, Cream = 0xFFF4DC, Navy = 0x1D3566, Slate = 0x323A56;
    /// <summary>
    /// Lamplight is built from components because two of them are above 1, which hex digits cannot
    /// express.
    /// </summary>
    public static readonly Coat Glass = 0x8FDCFF, DarkGlass = 0x21477F, Lamplight = new(new(1.4f, 1.2f, 0.5f));
    public static readonly Coat Wood = 0xE3AE72, DarkWood = 0xA56B3C, Rope = 0xF3DDB0, Gold = 0xFFC933;
    public static readonly Coat Coral = 0xF2594B, Teal = 0x2DB8B0, Cornflower = 0x5B8FF0, Terracotta = 0xEE7F4F, Rose = 0xFF9DB5;
    public static readonly Coat Sand = 0xFCE7B2, Paving = 0xF7E8C9, Stone = 0xB9C0CF;
    public static readonly Coat Grass = 0x8FD95C, Leaf = 0x74D450, DarkLeaf = 0x1F8F4E;
    public static readonly Coat Shallows = 0x7FE9E2, Lagoon = 0x47CDE6, Sea = 0x2FB2E8, DeepSea = 0x2190DE;
    /// <summary>
    /// These two are partly transparent, so their meshes need a blended material such as
    /// SeeThrough.
    /// </summary>
    public static readonly Coat Shadow = new(Color.Hex(0x1B3A78, 0.27f)), Foam = new(Color.Hex(0xFFFFFF, 0.8f));

    public static readonly Material SeeThrough = new() { Shading = Shading.Blended };
    public static readonly Material Water = new() { Shading = Shading.Water };

    /// <summary>The tint of the boats and passengers of a colour.</summary>
    public static Color Of(COLOR color) => Color.Hex(color switch
    {
        COLOR.RED => 0xF0413F,
        COLOR.BLUE => 0x2563E8,
        COLOR.GREEN => 0x3FC23C,
        COLOR.ORANGE => 0xFF8A1F,
        COLOR.GRAY => 0x9AA3B0,
        COLOR.YELLOW => 0xFFD926,
        COLOR.PURPLE => 0x9B4DEB,
        COLOR.BROWN => 0x8F5A36,
        COLOR.PINK => 0xFF86CF,
        _ => throw new ArgumentOutOfRangeException(nameof(color)),
    });
}
