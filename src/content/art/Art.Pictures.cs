/*
 * Loads the larger pictures and the illustrations of tabs, ships, the wheel, the shop and the
 * emojis. Load gives each sprite a function that opens its picture, not the picture's bytes, so a
 * mistyped name still compiles and fails only when the picture is opened. The initializers of a
 * partial class run in no fixed order between its declarations, so none here may read a sprite
 * declared in another one.
 */
namespace Quayside.Content;

public static partial class Art
{
    public static readonly Sprite Logo = Load("logo");
    public static readonly Sprite AppIcon = Load("app-icon");
    public static readonly Sprite Sky = Load("sky");
    public static readonly Sprite Cloud = Load("cloud");
    public static readonly Sprite Gull = Load("gull");
    public static readonly Sprite Island = Load("island");
    /// <summary>
    /// The only sprite of this group with borders. The first and third are 0, so it is cut along
    /// one axis only, with 128 kept at one end and 4 at the other.
    /// </summary>
    public static readonly Sprite Wave = Load("wave", new(0, 128, 0, 4));

    public static readonly Sprite TabHome = Load("tab-home");
    public static readonly Sprite TabShop = Load("tab-shop");
    public static readonly Sprite TabCollection = Load("tab-collection");
    public static readonly Sprite DailyReward = Load("daily-reward");
    public static readonly Sprite DailyGift = Load("daily-gift");
    public static readonly Sprite PiggyBank = Load("piggy-bank");
    public static readonly Sprite NoAds = Load("no-ads");
    public static readonly Sprite Bag = Load("bag");
    public static readonly Sprite Ticket = Load("ticket");

    /// <summary>
    /// Each ship is a whole picture with its own colours, separate from the meshes of BoatModel, so
    /// a change to those does not show here.
    /// </summary>
    public static readonly Sprite ShipTug = Load("ship-tug");
    public static readonly Sprite ShipSteamer = Load("ship-steamer");
    public static readonly Sprite ShipGalleon = Load("ship-galleon");
    public static readonly Sprite ShipLiner = Load("ship-liner");

    public static readonly Sprite WheelIcon = Load("wheel-icon");
    /// <summary>
    /// The disc, rim, hub and pointer are separate sprites, so that each can be placed and turned
    /// without the others.
    /// </summary>
    public static readonly Sprite WheelDisc = Load("wheel-disc");
    public static readonly Sprite WheelRim = Load("wheel-rim");
    public static readonly Sprite WheelHub = Load("wheel-hub");
    public static readonly Sprite WheelPointer = Load("wheel-pointer");

    public static readonly Sprite ShopAwning = Load("shop-awning");
    public static readonly Sprite AnchorPattern = Load("anchor-pattern");
    public static readonly Sprite PackStarter = Load("pack-starter");
    public static readonly Sprite PackLimited = Load("pack-limited");
    /// <summary>
    /// The numbers start at 1 and are part of the picture's name: Bundle1 is "bundle-1". Code that
    /// counts from 0 must add one.
    /// </summary>
    public static readonly Sprite Bundle1 = Load("bundle-1");
    public static readonly Sprite Bundle2 = Load("bundle-2");
    public static readonly Sprite Bundle3 = Load("bundle-3");
    public static readonly Sprite Bundle4 = Load("bundle-4");
    public static readonly Sprite Bundle5 = Load("bundle-5");
    public static readonly Sprite Gold1 = Load("gold-1");
    public static readonly Sprite Gold2 = Load("gold-2");
    public static readonly Sprite Gold3 = Load("gold-3");
    public static readonly Sprite Gold4 = Load("gold-4");
    public static readonly Sprite Gold5 = Load("gold-5");
    public static readonly Sprite Gold6 = Load("gold-6");

    public static readonly Sprite DocksFull = Load("docks-full");
    public static readonly Sprite LoseBoat = Load("lose-boat");
    public static readonly Sprite LoadingBoat = Load("loading-boat");
    public static readonly Sprite HardSkull = Load("hard-skull");
    public static readonly Sprite HardChevrons = Load("hard-chevrons");

    /// <summary>
    /// Art.Sprites is one flat list without groups, so code that offers a choice of emojis has to
    /// name these fields itself.
    /// </summary>
    public static readonly Sprite EmojiAmaze = Load("emoji-amaze");
    public static readonly Sprite EmojiAngry = Load("emoji-angry");
    public static readonly Sprite EmojiCry = Load("emoji-cry");
    public static readonly Sprite EmojiHappy = Load("emoji-happy");
    public static readonly Sprite EmojiKiss = Load("emoji-kiss");
    public static readonly Sprite EmojiLaugh = Load("emoji-laugh");
    public static readonly Sprite EmojiLike = Load("emoji-like");
    public static readonly Sprite EmojiLove = Load("emoji-love");
    public static readonly Sprite EmojiSleep = Load("emoji-sleep");
    public static readonly Sprite EmojiStars = Load("emoji-stars");
    public static readonly Sprite EmojiThink = Load("emoji-think");
    public static readonly Sprite EmojiWink = Load("emoji-wink");
}
