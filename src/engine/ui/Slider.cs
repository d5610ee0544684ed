namespace Quayside.Engine;

/// <summary>Shows a value between 0 and a maximum as the width of its fill.</summary>
public sealed class Slider : Widget
{
    /// <summary>A rectangle stretched over the track.</summary>
    public required UiRect Fill { get; init; }

    public float MaxValue { get; set { field = value; Value = Value; } } = 1;

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MathF.Max(MaxValue, 0));
            Fill.AnchorMax = Fill.AnchorMax with { X = MaxValue > 0 ? field / MaxValue : 0 };
        }
    }

    protected override void OnCreate() => Value = Value;
}
