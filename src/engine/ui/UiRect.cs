namespace Quayside.Engine;

/// <summary>
/// A scene object that is a rectangle, anchored in its parent's rectangle or else in the screen's.
/// Units are screen pixels with y up, so its world position is a screen point.
/// </summary>
public sealed class UiRect(string name = "") : SceneObject(name)
{
    static readonly Vector2 Middle = new(0.5f);

    float depth;

    /// <summary>Shares of the parent's width and height. Where the two anchors differ, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMin { get; set { field = value; Moved(); } } = Middle;
    public Vector2 AnchorMax { get; set { field = value; Moved(); } } = Middle;

    /// <summary>The point of the rectangle, in shares of its size, that it is placed, turned and scaled by.</summary>
    public Vector2 Pivot { get; set { field = value; Moved(); } } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set { field = value; Moved(); } }

    /// <summary>What is added to the span between the anchors: the whole size, where they coincide.</summary>
    public Vector2 SizeOffset { get; set { field = value; Moved(); } }

    /// <summary>The opacity of the rectangle and all that is under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls at and under the rectangle still stop the pointer, but none of them answers it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// It and all under it are drawn also in the margins of a window of another shape: the screen's edge does not clip them.
    /// For backdrops, which must reach the window's edges.
    /// </summary>
    public bool Bleeds { get; set; }

    /// <summary>Hides whatever part of its children lies outside of it.</summary>
    public bool Clips { get; set; }

    /// <summary>Keeps its own place under a <see cref="Layout"/>, as a backdrop or a corner badge does.</summary>
    public bool Floats { get; set; }

    public Vector2 Size => AnchorMin == AnchorMax ? SizeOffset : Frame.Size * (AnchorMax - AnchorMin) + SizeOffset;

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Bounds => Size is var size ? new(-Pivot * size, (Vector2.One - Pivot) * size) : default;

    /// <summary>Between two opposite corners on the screen; exact unless the rectangle is turned.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var bounds = Bounds;
            var (a, b) = (ToWorld(new(bounds.Min, 0)).XY(), ToWorld(new(bounds.Max, 0)).XY());
            return new(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>The bottom left corner's offset from the lower anchor. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeOffset * Pivot;
        set => SetOffsets(value, OffsetMin + SizeOffset);
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set => (depth, AnchoredPosition) = (value.Z, value.XY() - AnchorPoint);
    }

    Rect Frame => Parent is UiRect parent ? parent.Bounds : Display.Bounds;
    Vector2 AnchorPoint => Frame.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    public bool Contains(Vector2 screenPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) && Bounds.Contains(Vector3.Transform(new Vector3(screenPoint, 0), inverse).XY());

    public Tween SlideTo(Vector2 anchoredPosition, float seconds) =>
        Tween.Of(this, () => AnchoredPosition, value => AnchoredPosition = value, anchoredPosition, seconds, Vector2.Lerp);

    public Tween FadeTo(float alpha, float seconds) => Tween.Of(this, () => Alpha, value => Alpha = value, alpha, seconds, Tween.Mix);

    internal void SetOffsets(Vector2 min, Vector2 max) => (SizeOffset, AnchoredPosition) = (max - min, min + (max - min) * Pivot);
}
