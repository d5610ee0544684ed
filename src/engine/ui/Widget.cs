namespace Quayside.Engine;

/// <summary>A component of a <see cref="UiRect"/>.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => (UiRect)Owner;

    private protected override SceneObject NewOwner() => new UiRect();
}

/// <summary>From back to front.</summary>
public enum UiLayer { Menus, Bars, Popups, Effects, Cover, Ads, Debug }

/// <summary>
/// Puts its rectangle and all under it on a layer. Inside one layer, what comes later in the tree covers what came
/// earlier.
/// </summary>
public sealed class Canvas(UiLayer layer) : Widget
{
    public UiLayer Layer => layer;
}

/// <summary>A widget that is drawn.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here, even where nothing is visible. A control's own rectangle always stops it.</summary>
    public bool CatchesPointer { get; set; }

    protected internal abstract void Draw(QuadList quads, float opacity);
}
