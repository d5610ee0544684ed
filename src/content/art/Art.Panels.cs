/*
 * Loads the sprites that backgrounds, buttons, cards and bars are made of, and gives those that
 * must stretch their nine-slice borders. Load stores the second argument as the sprite's Border; a
 * sprite without one keeps the default. The borders are measured on the pictures, so a change to a
 * picture's corners or rim needs a change here too, or the corners stretch.
 */
namespace Quayside.Content;

public static partial class Art
{
    /// <summary>
    /// The six colours share one set of borders, so a button can change colour without its corners
    /// moving.
    /// </summary>
    public static readonly Sprite ButtonGreen = Load("button-green", new(44, 40, 44, 60));
    public static readonly Sprite ButtonBlue = Load("button-blue", new(44, 40, 44, 60));
    public static readonly Sprite ButtonGold = Load("button-gold", new(44, 40, 44, 60));
    public static readonly Sprite ButtonRed = Load("button-red", new(44, 40, 44, 60));
    public static readonly Sprite ButtonPurple = Load("button-purple", new(44, 40, 44, 60));
    public static readonly Sprite ButtonGrey = Load("button-grey", new(44, 40, 44, 60));

    /// <summary>
    /// Without borders these scale as a whole, so they stay round only if width and height scale
    /// alike.
    /// </summary>
    public static readonly Sprite RoundGreen = Load("round-green");
    public static readonly Sprite RoundBlue = Load("round-blue");
    public static readonly Sprite RoundGold = Load("round-gold");
    public static readonly Sprite RoundRed = Load("round-red");

    public static readonly Sprite PopupFrame = Load("popup-frame", new(88, 88, 88, 112));
    public static readonly Sprite PanelCream = Load("panel-cream", new(56, 66, 56, 62));
    public static readonly Sprite Plaque = Load("plaque", new(72, 84, 72, 84));
    /// <summary>
    /// The three ribbons have the same borders, so one can replace another at the same size.
    /// </summary>
    public static readonly Sprite Ribbon = Load("ribbon", new(124, 88, 124, 88));
    public static readonly Sprite RibbonBlue = Load("ribbon-blue", new(124, 88, 124, 88));
    public static readonly Sprite RibbonPurple = Load("ribbon-purple", new(124, 88, 124, 88));
    public static readonly Sprite Pill = Load("pill", new(44));
    public static readonly Sprite Toast = Load("toast", new(48, 52));
    public static readonly Sprite Badge = Load("badge", new(34));

    /// <summary>
    /// The five cards share their borders too, so a card that changes its look keeps its frame in
    /// place.
    /// </summary>
    public static readonly Sprite Card = Load("card", new(38, 40, 38, 52));
    public static readonly Sprite CardActive = Load("card-active", new(38, 40, 38, 52));
    public static readonly Sprite CardClaimed = Load("card-claimed", new(38, 40, 38, 52));
    public static readonly Sprite CardBlue = Load("card-blue", new(38, 40, 38, 52));
    public static readonly Sprite CardPurple = Load("card-purple", new(38, 40, 38, 52));
    public static readonly Sprite Slot = Load("slot", new(36, 40));
    public static readonly Sprite ItemFrame = Load("item-frame", new(48));

    public static readonly Sprite BarTrack = Load("bar-track", new(32));
    /// <summary>
    /// Both fills have a border of 24, against 32 for the track, so swapping the fill leaves its
    /// ends the same size.
    /// </summary>
    public static readonly Sprite BarFill = Load("bar-fill", new(24));
    public static readonly Sprite BarFillGold = Load("bar-fill-gold", new(24));
    public static readonly Sprite InputField = Load("input-field", new(28, 34));
    public static readonly Sprite SwitchOn = Load("switch-on");
    public static readonly Sprite SwitchOff = Load("switch-off");
    public static readonly Sprite Checkbox = Load("checkbox");

    // White, to be tinted.
    public static readonly Sprite WhiteRounded = Load("white-rounded", new(34));
    /// <summary>
    /// Unlike WhiteRounded, the circle and the square have no borders and scale as a whole.
    /// </summary>
    public static readonly Sprite WhiteCircle = Load("white-circle");
    public static readonly Sprite WhiteSquare = Load("white-square");
}
