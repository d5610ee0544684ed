namespace Quayside.Engine;

/// <summary>Routes the pointer to the nearest control at or above the rectangle that it hits.</summary>
public static class UiInput
{
    /// <summary>How far, in pixels, a press must travel before a scroll view takes it over from a button.</summary>
    const float DragThreshold = 24;

    static Control? held;
    static Vector2 pressedAt;

    static UiInput() => Runtime.ResetWith(() => held = Focus = null);

    /// <summary>The text input that receives the keyboard.</summary>
    public static TextInput? Focus { get; private set; }

    /// <summary>The control that a press at a screen point would reach.</summary>
    public static Control? ControlAt(Vector2 point) =>
        UiTree.HitTest(point) is { } hit && Answers(hit) ? hit.GetInParents<Control>() : null;

    internal static void Press(Control? target, Vector2 point)
    {
        Drop();
        held = target is { IsRunning: true, Interactable: true } ? target : target?.Owner.GetInParents<ScrollView>();
        (pressedAt, Focus) = (point, held as TextInput);
        held?.Press(point);
    }

    internal static void Move(Vector2 point)
    {
        if (held is Button && Vector2.Distance(point, pressedAt) > DragThreshold && held.Owner.GetInParents<ScrollView>() is { } view)
        {
            Drop();
            (held = view).Press(point);
        }
        held?.Drag(point);
    }

    internal static void Release(Vector2 point)
    {
        var released = held;
        Drop();
        if (released is { IsRunning: true, Interactable: true } && ControlAt(point) == released) released.Click();
    }

    internal static void Wheel(Vector2 point, float notches) => UiTree.HitTest(point)?.GetInParents<ScrollView>()?.Wheel(notches);

    internal static void Forget(Control control)
    {
        if (held == control) Drop();
        if (Focus == control) Focus = null;
    }

    static bool Answers(SceneObject? node) => node is null || (node is not UiRect { Interactable: false } && Answers(node.Parent));

    static void Drop()
    {
        var dropped = held;
        held = null;
        dropped?.Release();
    }
}
