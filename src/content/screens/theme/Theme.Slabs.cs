namespace Quayside.Content;

// Plain toolkit buttons. They sink when pressed, but have no index, state or sound: see Theme.Buttons.cs for those.
public static partial class Theme
{
    public const float ButtonWidth = 350, ButtonHeight = 156;

    /// <summary>A slab's face lies this far above its middle, because of the lip and shadow below it.</summary>
    public const float FaceLift = 10;

    const float SlabMargin = 28;

    /// <summary>Makes a button of anything: a card, a picture, a box.</summary>
    public static Button Pressable(ISceneItem look)
    {
        var button = look.Owner.Add(new Button());
        return button.Having(new Sink(button));
    }

    /// <summary>A glossy button whose contents are placed from the middle of its face.</summary>
    public static Button Slab(Tone tone, float width, float height, params ReadOnlySpan<ISceneItem> contents)
    {
        var slab = Panel(tone.Slab, width, height);
        return Pressable(slab.With(new UiRect().Stretched(new(0, 0, 0, 2 * FaceLift * slab.PixelScale)).With(contents)));
    }

    /// <summary>A text, after an icon if there is one. Both are scaled to the height.</summary>
    public static Button TextSlab(string text, Tone tone, float width = ButtonWidth, float height = ButtonHeight, Sprite? icon = null)
    {
        float iconSize = height * 0.54f, gap = height * 0.09f, room = width - 2 * SlabMargin;
        var label = Outlined(text, MathF.Round(height * 0.42f), tone.Edge);
        return icon is null
            ? Slab(tone, width, height, label.Fitted(room))
            : Slab(tone, width, height, Row(gap, Icon(icon, iconSize), label.Hugging(room - iconSize - gap)));
    }

    public static Button IconSlab(Sprite icon, Tone tone, float size = 120) => Slab(tone, size, size + FaceLift, Icon(icon, size * 0.7f));

    public static Button RoundSlab(Sprite disc, Sprite icon, float size) =>
        Pressable(Icon(disc, size).With(Icon(icon, size * 0.58f).At(0, size * 0.035f)));

    public static Button CloseButton() => RoundSlab(Art.RoundRed, Art.Close, 120);

    /// <summary>The first label in a button.</summary>
    public static Label Words(this Button button) => button.Owner.AllInTree<Label>().First();
}
