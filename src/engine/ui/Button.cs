namespace Quayside.Engine;

public class Button : Control
{
    public event Action? Pressed;
    public event Action? Released;
    public event Action? Clicked;

    internal override void Press(Vector2 point) => Pressed?.Invoke();
    internal override void Release() => Released?.Invoke();
    internal override void Click() => Clicked?.Invoke();

    /// <summary>Clicks it as the pointer would: only while it is shown, interactable and not covered.</summary>
    /// <returns>Whether it was clicked.</returns>
    public bool ClickIfReachable()
    {
        if (!IsRunning || !Interactable || UiInput.ControlAt(Rect.ScreenBounds.Center) != this) return false;

        Click();
        return true;
    }
}
