namespace Quayside.Content;

// The game's buttons: a slab that reports an index, clicks audibly, and is grey in the DISABLE state.
public static partial class Theme
{
    public static UIButton TextButton(
        string text, Tone tone, int index = 0, float width = ButtonWidth, float height = ButtonHeight, Sprite? icon = null) =>
        TextSlab(text, tone, width, height, icon).Indexed(index);

    public static UIButton IconButton(Sprite icon, Tone tone, int index = 0, float size = 120) => IconSlab(icon, tone, size).Indexed(index);

    public static UIButton PriceButton(int index, out Label cost, float width = ButtonWidth, Tone? tone = null)
    {
        var slab = TextSlab("0", tone ?? Tone.Green, width, icon: Art.Coin);
        cost = slab.Words();
        return slab.Indexed(index);
    }

    public static UIButton VideoButton(int index, string text = "Free", float width = ButtonWidth, Tone? tone = null) =>
        TextButton(text, tone ?? Tone.Blue, index, width, icon: Art.Video);

    /// <summary>The round green button on the gold counter.</summary>
    public static UIButton PlusButton() => Pressable(PlusBadge(80)).Indexed();

    /// <summary>Makes a game button of any toolkit button. Its first label becomes its text.</summary>
    public static UIButton Indexed(this Button button, int index = 0) => new()
    {
        Owner = button.Owner,
        button = button,
        indexID = index,
        textButton = button.Owner.AllInTree<Label>().FirstOrDefault(),
        buttonComponents = [new GreyWhenDisabled { Owner = button.Owner }],
    };
}
