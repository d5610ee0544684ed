namespace Quayside.Content;

/// <summary>Presses a button in while it is held and lets it spring back, on top of whatever else scales it.</summary>
public sealed class Sink(Button button) : Widget
{
    const float PressSeconds = 0.05f, SpringSeconds = 0.18f;
    const float Overshoot = 0.05f;

    static readonly Vector3 Sunk = new(0.95f, 0.9f, 1);

    Vector3 applied = Vector3.One;
    Tween? motion;

    protected override void OnCreate()
    {
        button.Pressed += () => Play(PressSeconds, t => Vector3.Lerp(Vector3.One, Sunk, t));

        // Full size at once: whether the release is a click is decided next, and the rim of the button counts.
        button.Released += () => Play(SpringSeconds, t => new(1 + Overshoot * float.SinPi(t)));
    }

    void Play(float seconds, Func<float, Vector3> scaleAt)
    {
        motion?.Kill();
        Apply(scaleAt(0));
        motion = Tween.Value(0, 1, seconds, t => Apply(scaleAt(t))).Unscaled();
    }

    void Apply(Vector3 scale)
    {
        Rect.LocalScale *= scale / applied;
        applied = scale;
    }
}
