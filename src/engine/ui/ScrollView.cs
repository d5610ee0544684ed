namespace Quayside.Engine;

/// <summary>A clipped window on taller content, moved up and down by dragging or by the wheel.</summary>
public sealed class ScrollView : Control
{
    const float PixelsPerNotch = 200;

    /// <summary>How fast a glide dies down, per second.</summary>
    const float Friction = 7;

    readonly UiRect content;
    float lastPointerY;
    float lastOffset;
    float speed;
    bool isDragged;

    public ScrollView(ISceneItem content)
    {
        this.content = (UiRect)content.Owner;
        Rect.Clips = true;
        Rect.With(this.content.Pivoted(Pin.Top).At(Pin.Top));
    }

    /// <summary>How many pixels of the content lie above the window.</summary>
    public float Offset
    {
        get => content.AnchoredPosition.Y;
        set => content.AnchoredPosition = new(0, Math.Clamp(value, 0, MathF.Max(content.Size.Y - Rect.Size.Y, 0)));
    }

    protected override void OnLateStep()
    {
        float seconds = Clock.UnscaledDelta;
        if (isDragged && seconds > 0)
        {
            speed = float.Lerp(speed, (Offset - lastOffset) / seconds, 0.5f);
        }
        else
        {
            Offset += speed * seconds;
            speed *= MathF.Exp(-Friction * seconds);
        }
        lastOffset = Offset;
    }

    internal override void Press(Vector2 point) => (isDragged, lastPointerY, speed) = (true, point.Y, 0);
    internal override void Drag(Vector2 point) => (Offset, lastPointerY) = (Offset + point.Y - lastPointerY, point.Y);
    internal override void Release() => isDragged = false;

    internal void Wheel(float notches) => speed -= notches * PixelsPerNotch * Friction;
}
