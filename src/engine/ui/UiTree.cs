namespace Quayside.Engine;

/// <summary>Walks the rectangles in drawing order. Drawing and hit tests share the walk, so they cannot disagree.</summary>
public static class UiTree
{
    static readonly List<Entry>[] layers = [.. Enum.GetValues<UiLayer>().Select(_ => new List<Entry>())];

    /// <summary>The frontmost rectangle that stops the pointer at a screen point.</summary>
    public static UiRect? HitTest(Vector2 point) => Frontmost(point)?.Widget.Rect;

    /// <summary>The layer of that rectangle.</summary>
    public static UiLayer? LayerAt(Vector2 point) => Frontmost(point)?.State.Layer;

    /// <summary>Adds every rectangle that would stop the pointer at a screen point, front first.</summary>
    public static void HitAll(Vector2 point, List<UiRect> results)
    {
        Collect();
        for (int layer = layers.Length - 1; layer >= 0; layer--)
            for (int i = layers[layer].Count - 1; i >= 0; i--)
                if (layers[layer][i].Stops(point)) results.Add(layers[layer][i].Widget.Rect);
    }

    internal static void Draw(QuadList quads)
    {
        Collect();
        foreach (var layer in layers)
        {
            foreach (var (widget, state) in layer)
            {
                if (widget is not Graphic graphic || state.Opacity <= 0) continue;
                if (state.Clip != Display.View && !state.Clip.Overlaps(graphic.Rect.ScreenBounds)) continue;

                quads.Clip = state.Clip;
                graphic.Draw(quads, state.Opacity);
            }
        }
    }

    static Entry? Frontmost(Vector2 point)
    {
        Collect();
        for (int layer = layers.Length - 1; layer >= 0; layer--)
            for (int i = layers[layer].Count - 1; i >= 0; i--)
                if (layers[layer][i].Stops(point)) return layers[layer][i];
        return null;
    }

    /// <summary>
    /// When the tree was last walked, a screen that hides the world was fully shown, or a plain colour was painted opaque
    /// over the whole view.
    /// </summary>
    internal static bool HidesWorld { get; private set; }

    static void Collect()
    {
        HidesWorld = false;
        foreach (var layer in layers) layer.Clear();
        for (int i = 0; i < Stage.Roots.Count; i++) Visit(Stage.Roots[i], new(UiLayer.Menus, 1, Display.Bounds));
    }

    static void Visit(SceneObject node, State state)
    {
        if (!node.IsActiveInScene) return;

        if (node is UiRect rect)
        {
            var canvas = rect.Get<Canvas>();
            var layer = canvas?.Layer ?? state.Layer;
            // The screen's edge clips all but what bleeds; a rectangle that clips its children clips those too.
            var clip = rect.Bleeds && state.Clip == Display.Bounds ? Display.View : state.Clip;
            state = new(layer, state.Opacity * rect.Alpha, clip);
            HidesWorld |= canvas is { HidesWorld: true, IsRunning: true } && state.Opacity >= 1;
            for (int i = 0; i < rect.Components.Count; i++)
            {
                if (rect.Components[i] is Layout { IsRunning: true } layout) layout.Arrange();
                if (rect.Components[i] is Widget { IsRunning: true } widget and (Graphic or Control))
                {
                    layers[(int)layer].Add(new(widget, state));
                    HidesWorld |= widget is Image image && image.HidesView(state.Opacity, state.Clip);
                }
            }
            if (rect.Clips) state = state with { Clip = state.Clip.Intersect(rect.ScreenBounds) };
        }
        for (int i = 0; i < node.Children.Count; i++) Visit(node.Children[i], state);
    }

    readonly record struct State(UiLayer Layer, float Opacity, Rect Clip);

    readonly record struct Entry(Widget Widget, State State)
    {
        public bool Stops(Vector2 point) =>
            Widget is Control or Graphic { CatchesPointer: true } && State.Clip.Contains(point) && Widget.Rect.Contains(point);
    }
}
