namespace Quayside.Engine;

public enum Key { B, D, F, Q, R, Backspace, Enter, Escape }

/// <summary>
/// The pointer (mouse or first finger, in screen pixels) and the keyboard. The host posts events as they come; the next
/// frame plays them in order, so a press and release inside one frame is still a click.
/// </summary>
public static class Input
{
    static readonly Queue<Event> queue = [];
    static readonly List<Key> pressedKeys = [];

    static Input() => Runtime.ResetWith(() =>
    {
        queue.Clear();
        (PointerPosition, IsPointerHeld, Pressed) = (Vector2.Zero, false, null);
    });

    /// <summary>Raised as the pointer goes down, before the UI hears of it.</summary>
    internal static event Action? Pressed;

    enum Kind { Move, Press, Release, Wheel, Key, Text }

    public static Vector2 PointerPosition { get; private set; }
    public static bool IsPointerHeld { get; private set; }

    /// <summary>The pointer went down in this frame.</summary>
    public static bool WasPointerPressed { get; private set; }

    public static bool WasPressed(Key key) => pressedKeys.Contains(key);

    /// <summary>The back key of a phone was pressed in this frame: Escape, or Backspace while no field takes the keyboard.</summary>
    public static bool WentBack { get; private set; }

    public static void PostMove(Vector2 position) => queue.Enqueue(new(Kind.Move, position));
    /// <summary>A press beside the screen, in the margins of a window of another shape, reaches nothing.</summary>
    public static void PostPress(Vector2 position)
    {
        if (Display.Bounds.Contains(position)) queue.Enqueue(new(Kind.Press, position));
    }

    public static void PostRelease(Vector2 position) => queue.Enqueue(new(Kind.Release, position));

    /// <param name="notches">Positive when the wheel is turned away from the player.</param>
    public static void PostWheel(Vector2 position, float notches) => queue.Enqueue(new(Kind.Wheel, position, notches));
    public static void PostKey(Key key) => queue.Enqueue(new(Kind.Key, Key: key));
    public static void PostText(string text) => queue.Enqueue(new(Kind.Text, Text: text));

    internal static void Dispatch()
    {
        WasPointerPressed = WentBack = false;
        pressedKeys.Clear();
        while (queue.TryDequeue(out var next))
        {
            Rest.Stir();
            Log.Guard(Play, next);
        }
    }

    static void Play(Event e)
    {
        if (e.Kind is not (Kind.Key or Kind.Text)) PointerPosition = e.Position;
        switch (e.Kind)
        {
            case Kind.Move:
                UiInput.Move(e.Position);
                break;
            case Kind.Press:
                IsPointerHeld = WasPointerPressed = true;
                // The UI's target is chosen first: a popup that this press opens must not receive it as well.
                var target = UiInput.ControlAt(e.Position);
                Log.Guard(Pressed);
                UiInput.Press(target, e.Position);
                break;
            case Kind.Release:
                IsPointerHeld = false;
                UiInput.Release(e.Position);
                break;
            case Kind.Wheel:
                UiInput.Wheel(e.Position, e.Notches);
                break;
            case Kind.Key:
                pressedKeys.Add(e.Key);
                if (e.Key == Key.Escape || (e.Key == Key.Backspace && UiInput.Focus is null)) WentBack = true;
                UiInput.Focus?.Press(e.Key);
                break;
            case Kind.Text:
                UiInput.Focus?.Type(e.Text);
                break;
        }
    }

    readonly record struct Event(Kind Kind, Vector2 Position = default, float Notches = 0, Key Key = default, string Text = "");
}
