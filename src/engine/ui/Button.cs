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

public class Button : Control
{
    public event Action? Pressed;
    public event Action? Released;
    public event Action? Clicked;

    internal override void Press(Vector2 point) => Pressed?.Invoke();
    internal override void Release() => Released?.Invoke();
    internal override void Click() => Clicked?.Invoke();
}

public sealed class Toggle : Button
{
    public event Action<bool>? ValueChanged;

    /// <summary>Shown while the toggle is on.</summary>
    public required SceneObject Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;

            Mark.Active = field = value;
            ValueChanged?.Invoke(value);
        }
    }

    protected override void OnCreate() => Mark.Active = IsOn;

    internal override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
