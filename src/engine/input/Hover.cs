namespace Quayside.Engine;

/// <summary>
/// Whether a press where the pointer rests would do something, so that the host can show the hand there, as desktop players
/// expect: over a control that takes presses, or, past the screens, over what the world says answers a tap.
/// </summary>
public static class Hover
{
    static Hover() => Runtime.ResetWith(() => World = null);

    /// <summary>Whether a tap at a screen point that no control takes would reach something in the world.</summary>
    public static Func<Vector2, bool>? World { get; set; }

    public static bool IsPressable(Vector2 point)
    {
        if (!Display.Bounds.Contains(point)) return false;

        return UiInput.ControlAt(point) is { } control
            ? control is Button { IsRunning: true, Interactable: true }
            : World?.Invoke(point) == true;
    }
}
