namespace Quayside.Engine;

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
