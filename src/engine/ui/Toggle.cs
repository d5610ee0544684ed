/*
 * Flips its state on each click and keeps the mark's visibility in step; ValueChanged fires before
 * the button's own click handling.
 */
namespace Quayside.Engine;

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

    /// <summary>
    /// The setter ignores an unchanged value, so an initial false reaches the mark only here.
    /// </summary>
    protected override void OnCreate() => Mark.Active = IsOn;

    internal override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
