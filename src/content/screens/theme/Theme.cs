namespace Quayside.Content;

/// <summary>The pieces that every screen is composed of. All of the content imports them, so a template reads like its picture.</summary>
public static partial class Theme
{
    const float Spacing = 32;

    /// <summary>Far enough past the screen root's edge to cover the banner space too.</summary>
    const float Bleed = 240;

    public static Layout Row(params ReadOnlySpan<ISceneItem> children) => Layout.Row(Spacing, children);
    public static Layout Row(float gap, params ReadOnlySpan<ISceneItem> children) => Layout.Row(gap, children);
    public static Layout Column(params ReadOnlySpan<ISceneItem> children) => Layout.Column(Spacing, children);
    public static Layout Column(float gap, params ReadOnlySpan<ISceneItem> children) => Layout.Column(gap, children);

    /// <summary>An invisible rectangle whose children place themselves; without children, a spacer.</summary>
    public static UiRect Box(float width, float height, params ReadOnlySpan<ISceneItem> children) =>
        new UiRect().Sized(width, height).With(children);

    /// <summary>An invisible rectangle that fills its parent.</summary>
    public static UiRect Sheet(params ReadOnlySpan<ISceneItem> children) => new UiRect().Stretched().With(children);

    /// <summary>A sprite at the given height, in its own proportions.</summary>
    public static Image Picture(Sprite sprite, float height) =>
        new Image(sprite) { PreserveAspect = true }.Sized(height * sprite.Width / sprite.Height, height);

    /// <summary>A square that holds any sprite unstretched, also one that is set later.</summary>
    public static Image Icon(Sprite? sprite, float size) => new Image(sprite) { PreserveAspect = true }.Sized(size, size);

    /// <summary>A nine-sliced sprite whose children place themselves. Below the sprite's own size its corners shrink too.</summary>
    public static Image Panel(Sprite sprite, float width, float height, params ReadOnlySpan<ISceneItem> children)
    {
        // A side that is not positive is yet to be stretched.
        var share = new Vector2(width > 0 ? width / sprite.Width : 1, height > 0 ? height / sprite.Height : 1);
        return new Image(sprite) { PixelScale = MathF.Min(1, MathF.Min(share.X, share.Y)) }.Sized(width, height).With(children);
    }

    /// <summary>A plain colour with round corners.</summary>
    public static Image Rounded(Color color, float width, float height, float radius = 32) =>
        new Image(Art.WhiteRounded) { Color = color, PixelScale = radius / Art.WhiteRounded.Border.Left }.Sized(width, height);

    /// <summary>Darkens the whole display, out to the window's edges, and stops the pointer.</summary>
    public static Image Dimmer(Color? color = null) => Veil(color ?? Ink.Dim).Catching();

    /// <summary>Tints the whole display, out to the window's edges, and lets the pointer through.</summary>
    public static Image Veil(Color color) => new Image { Color = color }.Stretched(new(0, 0, 0, -Bleed)).ToWindowEdges();

    /// <summary>A deep blue wall with faint anchors, which hides the whole display and stops the pointer.</summary>
    public static Image Wallpaper() => Dimmer(Color.Hex(0x123A8C)).With(
        Icon(Art.Glow, 2400).Tinted(Color.Hex(0x2F8CF0, 0.7f)).At(0, Bleed),
        new Image(Art.AnchorPattern) { Mode = ImageMode.Tiled, Color = Color.White.Faded(0.07f), ReachesEdges = true }.Stretched());

    /// <summary>Stops the pointer on the whole display, unseen.</summary>
    public static Image Blocker() => new Image { Color = Color.Clear, CatchesPointer = true }.Stretched(new(0, 0, 0, -Bleed));

    /// <summary>Draws the image into the margins of a window of another shape, out to its edges where it meets the screen's.</summary>
    public static Image ToWindowEdges(this Image image)
    {
        (image.ReachesEdges, image.Rect.Bleeds) = (true, true);
        return image;
    }

    /// <summary>Draws a band into the margins beside the screen, out to the window's sides, but never above or below it.</summary>
    public static Image ToWindowSides(this Image image)
    {
        image.ReachesOnlySideways = true;
        return image.ToWindowEdges();
    }

    static Image Catching(this Image image)
    {
        image.CatchesPointer = true;
        return image;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
