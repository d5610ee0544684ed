/*
 * Makes the tweens that change one value: the base constructor registers them as playing, and each
 * shown time is eased, mixed and passed to the setter.
 */
namespace Quayside.Engine;

public abstract partial class Tween
{
    /// <summary>Tweens any number.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set, object? target = null) =>
        Of(target, () => from, set, to, seconds, Mix);

    public static Sequence Sequence(object? target = null) => new(target);

    internal static Tween Of<T>(object? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) =>
        new Change<T>(target, get, set, to, seconds, mix);

    internal static float Mix(float from, float to, float t) => float.Lerp(from, to, t);

    sealed class Change<T>(object? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) : Tween(target)
    {
        T from = default!;
        bool hasStarted;

        private protected override float Duration => MathF.Max(seconds, 0);

        private protected override void Show(float time)
        {
            // Read at the first show, so a tween appended after another starts from where that one
            // left the value; loops and restarts keep it.
            if (!hasStarted) (from, hasStarted) = (get(), true);
            set(time >= seconds ? to : mix(from, to, Ease.At(time / seconds)));
        }
    }
}
