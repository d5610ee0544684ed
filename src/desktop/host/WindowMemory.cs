namespace Quayside.Desktop;

/// <summary>
/// Follows the window to remember its place as the player left it: the size it had before it was maximised or filled its
/// display, and whether it was maximised, also under full screen, so that it comes back so from full screen and at the next start.
/// </summary>
sealed class WindowMemory(WindowPlacement start)
{
    WindowPlacement plain = start with { FullScreen = false, Maximized = false };
    bool isMaximized = start.Maximized, isFullScreen;

    /// <summary>What to open the window with next time.</summary>
    public WindowPlacement Placement => plain with { FullScreen = isFullScreen, Maximized = isMaximized };

    /// <summary>Once a frame, after its events: where the window is now and in what state.</summary>
    public void See(WindowPlacement now, bool maximized, bool fullScreen, bool minimized)
    {
        // A minimised window's place says nothing of where it will come back; full screen hides whether it was maximised.
        isFullScreen = fullScreen;
        if (minimized || fullScreen) return;

        isMaximized = maximized;
        if (!maximized) plain = now with { FullScreen = false, Maximized = false };
    }
}
