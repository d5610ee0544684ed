namespace Quayside.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one line for the player.</summary>
/// <param name="isShownEverywhere">
/// Whether the player is also told in a message box on every system, not only where a windowed program has no console: for
/// what a player who started the game from an icon would otherwise take for a start that did nothing.
/// </param>
public sealed class HostException(string message, bool isShownEverywhere = false) : Exception(message)
{
    public bool IsShownEverywhere { get; } = isShownEverywhere;
}
