namespace Quayside.Desktop;

/// <summary>
/// Tells when a value has kept what it changed to for <see cref="Patience"/>, once for each such change; the value it starts
/// with is no change. What a change leaves idle goes back only then, so that a window dragged to and fro gives it back once,
/// at the end, instead of at every step.
/// </summary>
class Settling<T> where T : struct, IEquatable<T>
{
    /// <summary>In seconds of real time.</summary>
    public const double Patience = 2;

    T? value;
    double changedAt = double.NaN;

    /// <param name="time">Real time in seconds, never going back.</param>
    /// <returns>Whether the value has now kept what it changed to for <see cref="Patience"/>.</returns>
    public bool Follow(T now, double time)
    {
        if (value is not { } kept || !kept.Equals(now))
        {
            changedAt = value.HasValue ? time : double.NaN;
            value = now;
            return false;
        }

        if (!(time - changedAt >= Patience)) return false;
        changedAt = double.NaN;
        return true;
    }
}
