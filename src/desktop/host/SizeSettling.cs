namespace Quayside.Desktop;

/// <summary>
/// Tells when the window has kept a new size for a while, so that the memory that drawing at the old one took can go back.
/// Frames of another size are drawn into new targets, and both the collector and the C library's heap keep much of what the
/// old size took: four seconds after six at 1800 x 1000, back at 540 x 960, the game held 22 MB more than before it was
/// resized. A collection that gives everything back returned 10 of them, a trim of the heap 7, and the two together 18.
/// </summary>
sealed class SizeSettling
{
    /// <summary>In seconds of real time: long enough that a window being dragged larger is given back at the end, once.</summary>
    public const double Patience = 2;

    (int Width, int Height)? size;
    double changedAt = double.NaN;

    /// <param name="time">Real time in seconds, never going back.</param>
    /// <returns>Whether the frame has now kept the size it changed to for <see cref="Patience"/>: once for each such change.</returns>
    public bool Follow(int width, int height, double time)
    {
        if (size != (width, height))
        {
            changedAt = size is null ? double.NaN : time;
            size = (width, height);
            return false;
        }

        if (!(time - changedAt >= Patience)) return false;
        changedAt = double.NaN;
        return true;
    }
}
