namespace Quayside.Content;

public static partial class Theme
{
    const float PillHeight = 88;

    /// <summary>The words on a popup's plaque.</summary>
    public static Label Title(string text) => Outlined(text, 80, Tone.Gold.Edge);

    /// <summary>A golden sign as wide as its title needs.</summary>
    public static Layout Plaque(Label title) =>
        new Layout(1, Vector2.Zero) { Padding = new(84, 0, 84, 22), MinSize = new(540, Art.Plaque.Height) }
            .With(Backing(Art.Plaque), title.Hugging(540))
            .Arrange();

    /// <summary>Fills a row or column from behind; it must be the first child.</summary>
    public static Image Backing(Sprite sprite, Edges margin = default) =>
        new Image(sprite) { CatchesPointer = true }.Stretched(margin).Floating();

    public static Image Ribbon(Label text, float width = 860, Sprite? cloth = null) =>
        Panel(cloth ?? Art.Ribbon, width, Art.Ribbon.Height, text.Fitted(width - 200).At(0, 20));

    /// <summary>A dark capsule around a text.</summary>
    public static Image Pill(Label text, float width, float height = PillHeight) =>
        Panel(Art.Pill, width, height, text.Fitted(width - height / 2).At(0, 1));

    /// <summary>The gold counter. Coins fly to <paramref name="coin"/>; a <paramref name="plus"/> button takes its right end.</summary>
    public static Image GoldPill(out Label amount, out Image coin, ISceneItem? plus = null)
    {
        const float Width = 332, CoinRoom = 80;
        float amountWidth = Width - CoinRoom - (plus is null ? 32 : 84);
        var pill = Panel(Art.Pill, Width, PillHeight,
            Outlined("0", 54).Fitted(amountWidth).At(Pin.Left, CoinRoom + amountWidth / 2, 1).As(out amount),
            Icon(Art.Coin, 104).At(Pin.Left, 24).As(out coin));
        return plus is null ? pill : pill.With(plus.At(Pin.Right, -42, -2));
    }

    /// <summary>Where every screen keeps its gold counter, so that the coin never moves and flying gold finds it.</summary>
    public static T InGoldCorner<T>(this T pill) where T : ISceneItem => pill.Pivoted(Pin.Left).At(Pin.TopRight, -344, -66);

    /// <summary>A coin and a number, centred together.</summary>
    public static Layout GoldAmount(Label amount) => Row(12, Icon(Art.Coin, amount.FontSize * 1.15f), amount.Hugging());

    /// <summary>A red counter on its parent's top right corner.</summary>
    public static Image Badge(out Label count, string text = "0") =>
        Panel(Art.Badge, 72, 68, Outlined(text, 42, Tone.Red.Edge).Fitted(52).At(0, 3).As(out count)).OnCorner();

    /// <summary>A throbbing mark on its parent's top right corner: there is something to collect.</summary>
    public static Image AlertBadge() => Icon(Art.Alert, 68).OnCorner().Pulsing(0.1f, 0.9f);

    public static Image PlusBadge(float size = 72) => Icon(Art.RoundGreen, size).With(Icon(Art.Plus, size * 0.62f).At(0, size * 0.03f));

    public static T OnCorner<T>(this T item) where T : ISceneItem => item.At(Pin.TopRight, -14, -12).Floating();

    public static Slider ProgressBar(float width, float height = 64, Sprite? fill = null)
    {
        float scale = height / Art.BarTrack.Height;
        var bar = new Image(fill ?? Art.BarFill) { PixelScale = scale }.Stretched();
        var track = new Image(Art.BarTrack) { PixelScale = scale }.Sized(width, height);
        return new() { Owner = track.With(new UiRect().Stretched(new(height / 8)).With(bar)).Rect, Fill = bar.Rect };
    }
}
