/*
 * Loads the two berth sprites and the ripple, without borders, into Art.Sprites.
 */
namespace Quayside.Content;

public static partial class Art
{
    public static readonly Sprite Berth = Load("berth");
    public static readonly Sprite BerthVip = Load("berth-vip");
    public static readonly Sprite Ripple = Load("ripple");
}
