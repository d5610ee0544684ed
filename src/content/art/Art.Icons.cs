/*
 * Loads the icons of items, buttons and pointers as sprites without borders, so none of them is
 * nine-sliced. Each initializer calls Load, which also adds the sprite to Art.Sprites, so a new
 * field needs no other registration. They run with the rest of Art's initializers at the first use
 * of any member of Art.
 */
namespace Quayside.Content;

public static partial class Art
{
    /// <summary>
    /// The name must match an embedded picture: "item-refresh" opens "art/item-refresh.png", and
    /// Files.Open throws a FileNotFoundException if there is none.
    /// </summary>
    public static readonly Sprite ItemRefresh = Load("item-refresh");
    public static readonly Sprite ItemClear = Load("item-clear");
    public static readonly Sprite ItemSort = Load("item-sort");
    public static readonly Sprite ItemGold = Load("item-gold");
    public static readonly Sprite ItemHeart = Load("item-heart");
    public static readonly Sprite ItemDock = Load("item-dock");
    public static readonly Sprite ItemRevive = Load("item-revive");
    public static readonly Sprite ItemAllBoosters = Load("item-all-boosters");
    public static readonly Sprite ItemRefreshClear = Load("item-refresh-clear");

    /// <summary>
    /// Load does not look for duplicates, so a name given to two fields would put two sprites in
    /// Art.Sprites.
    /// </summary>
    public static readonly Sprite Coin = Load("coin");
    public static readonly Sprite Star = Load("star");
    public static readonly Sprite Lock = Load("lock");
    public static readonly Sprite Clock = Load("clock");
    public static readonly Sprite Check = Load("check");
    public static readonly Sprite Alert = Load("alert");
    public static readonly Sprite Video = Load("video");
    public static readonly Sprite Gear = Load("gear");
    public static readonly Sprite Close = Load("close");
    public static readonly Sprite Plus = Load("plus");
    public static readonly Sprite Home = Load("home");
    public static readonly Sprite Retry = Load("retry");
    public static readonly Sprite Play = Load("play");
    public static readonly Sprite Sound = Load("sound");
    public static readonly Sprite Music = Load("music");
    public static readonly Sprite Vibration = Load("vibration");
    public static readonly Sprite Bug = Load("bug");

    public static readonly Sprite ArrowLeft = Load("arrow-left");
    public static readonly Sprite ArrowRight = Load("arrow-right");
    public static readonly Sprite ArrowDown = Load("arrow-down");
    public static readonly Sprite Pointer = Load("pointer");

    /// <summary>
    /// Fingertip is measured on this picture, so a hand drawn in another pose needs a new pivot as
    /// well.
    /// </summary>
    public static readonly Sprite Hand = Load("hand");

    /// <summary>The pivot that puts the fingertip of <see cref="Hand"/> on a point.</summary>
    public static readonly Vector2 Fingertip = new(0.25f, 0.93f);

    // White, to be tinted.
    public static readonly Sprite Glow = Load("glow");
    public static readonly Sprite Rays = Load("rays");
    public static readonly Sprite Sparkle = Load("sparkle");
    public static readonly Sprite Confetti = Load("confetti");
    public static readonly Sprite Ring = Load("ring");
}
