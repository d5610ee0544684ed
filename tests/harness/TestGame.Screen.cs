namespace Quayside.Harness;

// Looking at the screen and clicking it. Every click is a real press and release at a screen point.
public sealed partial class TestGame
{
    const float Patience = 10;

    readonly DrawList drawing = new();

    public IEnumerable<string> Texts => VisibleLabels().Select(label => label.Text);

    /// <summary>Some visible label holds the text. It may lie behind a popup.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public bool IsOpen<TScreen>() where TScreen : Component => Stage.Find<TScreen>() is not null;

    /// <summary>The active component of that class, waiting for it if need be.</summary>
    public T Await<T>() where T : Component
    {
        RunUntil(IsOpen<T>, what: typeof(T).Name);
        return Stage.Find<T>()!;
    }

    /// <summary>A click on the middle of the item would reach a control that answers it.</summary>
    public bool CanClick(ISceneItem item) =>
        item.Owner.IsActiveInScene
        && UiInput.ControlAt(Middle(item)) is { Interactable: true } control
        && control == (item.Owner.GetInParents<Control>() is { } own and not ScrollView
            ? own
            : item.Owner.AllInTree<Control>().FirstOrDefault());

    public TestGame ClickAt(Vector2 point)
    {
        Input.PostPress(point);
        Input.PostRelease(point);
        return Step();
    }

    /// <summary>Waits until the item can be clicked, as a player would, and clicks it.</summary>
    public TestGame Click(ISceneItem item) =>
        RunUntil(() => CanClick(item), Patience, $"{item.Owner} to be clickable").ClickAt(Middle(item));

    public TestGame Click<TScreen>(Func<TScreen, ISceneItem> part) where TScreen : Component => Click(part(Await<TScreen>()));

    /// <summary>Clicks the button that carries a text; a label that equals it is preferred to one that only holds it.</summary>
    public TestGame Click(string text)
    {
        Label? Find() => VisibleLabels()
            .Where(label => label.Text.Contains(text, StringComparison.Ordinal) && CanClick(label))
            .MinBy(label => label.Text.Length);
        return RunUntil(() => Find() is not null, Patience, $"a button with \"{text}\"").ClickAt(Middle(Find()!));
    }

    /// <summary>What the renderer would draw now, in drawing order. It also arranges every layout, as a frame does.</summary>
    public ReadOnlySpan<Quad> Draw()
    {
        drawing.Fill();
        return drawing.ScreenQuads.Quads;
    }

    /// <summary>The box on the screen that a quad covers.</summary>
    public static Rect Bounds(in Quad quad)
    {
        var (a, b) = (quad.Corner.XY(), (quad.Corner + quad.Across + quad.Up).XY());
        var (c, d) = ((quad.Corner + quad.Across).XY(), (quad.Corner + quad.Up).XY());
        return new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    public static Vector2 Middle(ISceneItem item) => ((UiRect)item.Owner).ScreenBounds.Center;

    static IEnumerable<Label> VisibleLabels() => Stage.FindAll<Label>().Where(label => label.Enabled && IsOpaque(label.Owner));

    static bool IsOpaque(SceneObject? node) => node is null || (node is not UiRect { Alpha: <= 0 } && IsOpaque(node.Parent));
}
