namespace Quayside.Desktop;

/// <summary>
/// Follows the window to remember its place as the player left it: the size it had before it was maximised or filled its
/// display, and whether it was maximised, also under full screen, so that it comes back so from full screen and at the next start.
/// </summary>
sealed class WindowMemory(WindowPlacement start)
{
    /// <summary>
    /// A system may give the window its new size a frame or two before it says that the window is maximised or fills its
    /// display. A size that came so shortly before is not the player's.
    /// </summary>
    const int Lag = 3;

    WindowPlacement plain = Plain(start), before = Plain(start);
    int sinceChange = Lag;
    bool isMaximized = start.Maximized, isFullScreen;

    /// <summary>What to open the window with next time.</summary>
    public WindowPlacement Placement => plain with { FullScreen = isFullScreen, Maximized = isMaximized };

    /// <summary>Once a frame, after its events: where the window is now and in what state.</summary>
    public void See(WindowPlacement now, bool maximized, bool fullScreen, bool minimized)
    {
        bool isNewlyLarge = (maximized && !isMaximized) || (fullScreen && !isFullScreen);
        if (isNewlyLarge && sinceChange < Lag) plain = before;
        sinceChange = Math.Min(sinceChange + 1, Lag);

        // A minimised window's place says nothing of where it will come back; full screen hides whether it was maximised.
        isFullScreen = fullScreen;
        if (minimized || fullScreen) return;

        isMaximized = maximized;
        if (maximized || Plain(now) == plain) return;
        (before, plain, sinceChange) = (plain, Plain(now), 0);
    }

    static WindowPlacement Plain(WindowPlacement placement) => placement with { FullScreen = false, Maximized = false };
}
