namespace Quayside.Content;

/// <summary>Springs its rectangle up from nothing, after a delay, each time it is shown.</summary>
public sealed class Entrance(float delay) : Widget
{
    const float Seconds = 0.4f;

    Tween? spring;

    protected override void OnEnabled()
    {
        Rect.LocalScale = Vector3.Zero;
        spring = Rect.ScaleTo(1, Seconds).After(delay).Eased(Ease.OutBack).Unscaled();
    }

    protected override void OnDisabled() => spring?.Kill();
}
