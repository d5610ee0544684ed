namespace Quayside.Content;

public static partial class Theme
{
    public const float PopupWidth = 900;

    /// <summary>A screen that fills the screen root and fades in and out, if its class is an animated one.</summary>
    public static ScreenFrame FullScreen(UiLayer layer, params ReadOnlySpan<ISceneItem> children) => new(Sheet(children).OnLayer(layer));

    /// <summary>A framed window with a title, whose rows stand in a column on cream. It grows to hold them.</summary>
    public static ScreenFrame Popup(string title, params ReadOnlySpan<ISceneItem> rows) => Popup(Title(title), rows);

    /// <inheritdoc cref="Popup(string, ReadOnlySpan{ISceneItem})"/>
    public static ScreenFrame Popup(Label title, params ReadOnlySpan<ISceneItem> rows) => BarePopup(Window(title, rows));

    /// <summary>A popup around any rectangle, with the close button on its top right corner.</summary>
    public static ScreenFrame BarePopup(ISceneItem window, Image? backdrop = null)
    {
        var (dim, close, blocker) = (backdrop ?? Dimmer(), CloseButton(), Blocker());
        window.With(close.At(Pin.TopRight, -34, -26).Floating());
        return new(Sheet(dim, window, blocker).OnLayer(UiLayer.Popups))
        {
            Window = (UiRect)window.Owner,
            CloseButton = close,
            Backdrop = new() { Owner = dim.Owner },
            Blocker = blocker,
        };
    }

    /// <summary>The frame, plaque and cream panel of a popup.</summary>
    public static Layout Window(Label title, params ReadOnlySpan<ISceneItem> rows) =>
        new Layout(1, new(Spacing)) { Padding = new(72, 150, 72, 106), MinSize = new(PopupWidth, 0) }
            .With(Backing(Art.PopupFrame), Backing(Art.PanelCream, new(34, 100, 34, 58)))
            .With(rows)
            .With(Plaque(title).At(Pin.Top, 0, -4).Floating())
            .Arrange();
}
