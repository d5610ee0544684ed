namespace Quayside.Engine;

/// <summary>A component of a <see cref="UiRect"/>.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => (UiRect)Owner;

    private protected override SceneObject NewOwner() => new UiRect();
}
