namespace Quayside.Engine;

/// <summary>The pointer as a map of two actions. It reports every press, over the UI or not, while it is enabled.</summary>
public sealed class TouchActions
{
    public const string MapName = "Player";

    public event Action<TouchActions>? TouchPress;

    public Vector2 TouchPosition => Input.PointerPosition;

    public void Enable()
    {
        Disable();
        Input.Pressed += Perform;
    }

    public void Disable() => Input.Pressed -= Perform;

    void Perform() => TouchPress?.Invoke(this);
}
