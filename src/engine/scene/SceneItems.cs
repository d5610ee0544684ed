using System.Diagnostics.CodeAnalysis;

namespace Quayside.Engine;

public static class SceneItems
{
    public static void SetActive(this ISceneItem item, bool active) => item.Owner.Active = active;

    /// <summary>Neither missing nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this ISceneItem? item) => item is { Owner.IsAlive: true };

    /// <summary>Hangs children under the item, in order, keeping their local placement.</summary>
    public static T With<T>(this T item, params ReadOnlySpan<ISceneItem> children) where T : ISceneItem
    {
        foreach (var child in children) child.Owner.SetParent(item.Owner);
        return item;
    }

    /// <summary>Adds a component to the item's object.</summary>
    public static T Having<T>(this T item, Component component) where T : ISceneItem
    {
        item.Owner.Add(component);
        return item;
    }

    /// <summary>Hands out a piece from the middle of a template's expression, so that it can be wired to a field.</summary>
    public static T As<T>(this T item, out T self) where T : ISceneItem => self = item;

    public static T Hidden<T>(this T item) where T : ISceneItem
    {
        item.Owner.Active = false;
        return item;
    }

    /// <summary>Sets the local position, Euler angles and scale.</summary>
    public static T Placed<T>(this T item, Vector3 position, Vector3 euler = default, float scale = 1) where T : ISceneItem
    {
        item.Owner.LocalPosition = position;
        item.Owner.LocalEuler = euler;
        item.Owner.LocalScale = new(scale);
        return item;
    }
}
