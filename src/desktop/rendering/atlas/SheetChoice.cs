namespace Quayside.Desktop;

/// <summary>
/// Which sprite sheet the screen needs. Up to <see cref="SmallFrame"/> true pixels of height it is shown at about half its
/// size, and the compact sheet, with large pictures at half theirs, is all it can show; a taller screen needs the full one at
/// once. The full sheet takes about 30 MB more, and is given back when the screen is small again, but only once it has
/// settled so: a window dragged to and fro across the line would otherwise have every picture decoded anew each time.
/// </summary>
sealed class SheetChoice
{
    public const int SmallFrame = 1040;

    readonly Settling<bool> smallness = new();

    public bool IsCompact { get; private set; } = true;

    /// <param name="screenHeight">The screen's height in true pixels, this frame.</param>
    /// <param name="time">Real time in seconds, never going back.</param>
    /// <returns>Whether the sheet must be made anew, of the kind <see cref="IsCompact"/> now gives.</returns>
    public bool Follow(float screenHeight, double time)
    {
        bool isSmall = screenHeight <= SmallFrame, hasSettled = smallness.Follow(isSmall, time);
        if (isSmall ? IsCompact || !hasSettled : !IsCompact) return false;

        IsCompact = isSmall;
        return true;
    }
}
