namespace Quayside.Engine;

/// <summary>The points of a rectangle that others are usually anchored to.</summary>
public static class Pin
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Places rectangles, or widgets by their rectangles, in the middle of a template's expression.</summary>
public static class Placing
{
    public static T Sized<T>(this T item, float width, float height) where T : ISceneItem
    {
        RectOf(item).SizeOffset = new(width, height);
        return item;
    }

    /// <summary>Puts the pivot at an offset (y up) from a point of the parent.</summary>
    public static T At<T>(this T item, Vector2 pin, float x = 0, float y = 0) where T : ISceneItem
    {
        var rect = RectOf(item);
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (pin, pin, new(x, y));
        return item;
    }

    /// <summary>Puts the pivot at an offset (y up) from the parent's centre.</summary>
    public static T At<T>(this T item, float x, float y) where T : ISceneItem => item.At(Pin.Center, x, y);

    public static T Pivoted<T>(this T item, Vector2 pivot) where T : ISceneItem
    {
        RectOf(item).Pivot = pivot;
        return item;
    }

    /// <summary>Fills the parent, less a margin on each side.</summary>
    public static T Stretched<T>(this T item, Edges margin = default) where T : ISceneItem
    {
        var rect = RectOf(item);
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.SetOffsets(new(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
        return item;
    }

    /// <summary>A band as wide as the parent, lying against its top, centre or bottom.</summary>
    public static T Band<T>(this T item, Vector2 pin, float height, float y = 0) where T : ISceneItem
    {
        var rect = RectOf(item);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0, pin.Y), new(1, pin.Y), new(0.5f, pin.Y));
        (rect.SizeOffset, rect.AnchoredPosition) = (new(0, height), new(0, y));
        return item;
    }

    /// <inheritdoc cref="UiRect.Floats"/>
    public static T Floating<T>(this T item) where T : ISceneItem
    {
        RectOf(item).Floats = true;
        return item;
    }

    public static T Turned<T>(this T item, float degreesAnticlockwise) where T : ISceneItem
    {
        item.Owner.LocalEuler = new(0, 0, degreesAnticlockwise);
        return item;
    }

    /// <param name="hidesWorld">It covers the whole view with no gap, see <see cref="Canvas.HidesWorld"/>.</param>
    public static T OnLayer<T>(this T item, UiLayer layer, bool hidesWorld = false) where T : ISceneItem =>
        item.Having(new Canvas(layer, hidesWorld));

    static UiRect RectOf(ISceneItem item) => (UiRect)item.Owner;
}
