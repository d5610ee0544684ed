namespace Quayside.Engine;

/// <summary>From back to front.</summary>
public enum UiLayer { Menus, Bars, Popups, Effects, Cover, Ads, Debug }

/// <summary>
/// Puts its rectangle and all under it on a layer. Inside one layer, what comes later in the tree covers what came
/// earlier.
/// </summary>
public sealed class Canvas(UiLayer layer, bool hidesWorld = false) : Widget
{
    public UiLayer Layer => layer;

    /// <summary>Its rectangle is painted edge to edge, so that nothing behind it is seen while it is fully shown.</summary>
    public bool HidesWorld => hidesWorld;
}
