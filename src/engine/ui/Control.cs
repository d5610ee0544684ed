namespace Quayside.Engine;

/// <summary>A widget that answers the pointer. It stops the pointer also while it is not interactable.</summary>
public abstract class Control : Widget
{
    public bool Interactable { get; set; } = true;

    internal virtual void Press(Vector2 point) { }
    internal virtual void Drag(Vector2 point) { }

    /// <summary>Ends every press, wherever the pointer is by then.</summary>
    internal virtual void Release() { }

    /// <summary>Follows the release when the pointer is still on the control.</summary>
    internal virtual void Click() { }

    protected override void OnDisabled() => UiInput.Forget(this);
}
