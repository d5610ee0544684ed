namespace Quayside.Engine;

public class Button : Control
{
    public event Action? Pressed;
    public event Action? Released;
    public event Action? Clicked;

    internal override void Press(Vector2 point) => Pressed?.Invoke();
    internal override void Release() => Released?.Invoke();
    internal override void Click() => Clicked?.Invoke();
}
