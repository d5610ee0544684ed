/*
 * Builds the debug overlay, a frame-rate pill and a log window, as one DebugManager on the debug
 * layer. Build() joins FrameRate() and Console() in a sheet and gives the manager the owner of
 * each, so they can be switched separately. LogLine goes to the console as a function that turns
 * an entry into a label.
 */
using System.Text.RegularExpressions;

namespace Quayside.Content;

/// <summary>What a debug start adds to the game: the frame-rate overlay and the log console, above every screen.</summary>
public static partial class DebugObject
{
    const float LineWidth = 960, LineSize = 30;
    const int LongestLine = 300;

    /// <summary>
    /// Inside this class the bare name Template means this field, so the factory is reached through
    /// Engine.
    /// </summary>
    public static readonly Template<DebugManager> Template = Engine.Template.Of(Build);

    static DebugManager Build() => new()
    {
        Owner = Sheet(FrameRate().As(out var frameRate), Console().As(out var console)).OnLayer(UiLayer.Debug),
        FpsDebug = frameRate.Owner,
        LogDebug = console.Owner,
    };

    static FrameRateMeter FrameRate() => new()
    {
        Owner = Pill(Outlined("FPS", 32).As(out var readout), 270, 56).At(Pin.BottomLeft, 143, 36).Owner,
        Readout = readout,
    };

    /// <summary>
    /// The handle lies outside the window, which starts hidden, so it can still be pressed while
    /// the window is closed.
    /// </summary>
    static LogConsole Console() => new()
    {
        Owner = Sheet(
            Box(1040, 900,
                Backing(Art.Toast),
                new ScrollView(Column(10).As(out var lines)).Stretched(new(24, 28, 24, 130)).As(out var view),
                DebugSlab("Clear", 220).At(Pin.Bottom, 0, 76).As(out var clear)).At(Pin.Bottom, 0, 620).Hidden().As(out var window),
            TextSlab("LOG 0", Tone.Purple, 180, 76).At(Pin.BottomRight, -98, 42).As(out var handle)),
        Handle = handle,
        ClearButton = clear,
        Window = window,
        View = view,
        Lines = lines,
        Line = LogLine,
    };

    static Label LogLine(LogEntry entry)
    {
        var marked = ColorMarkup().Match(entry.Text);
        // Level comes before markup: an error or warning keeps its own colour even if the text
        // names another. The pattern admits exactly six hex digits, so the conversion cannot fail.
        var color = entry.Level switch
        {
            LogLevel.Error => Ink.Coral,
            LogLevel.Warning => Ink.Gold,
            _ => marked.Success ? Color.Hex(Convert.ToUInt32(marked.Groups["rgb"].Value, 16)) : Color.White,
        };
        string firstLine = (marked.Success ? marked.Groups["text"].Value : entry.Text).Split('\n')[0];
        var style = new TextStyle(Art.Font, LineSize, color) { Align = TextAlign.Left };
        var label = new Label(firstLine[..Math.Min(firstLine.Length, LongestLine)], style) { Wraps = true, ShrinksToFit = true };
        // The height is the unwrapped height times the lines needed: text 2000 wide takes three
        // lines of 960.
        return label.Sized(LineWidth, MathF.Ceiling(label.Rect.Size.X / LineWidth) * label.Rect.Size.Y);
    }

    /// <summary>The developer log wraps its lines in their author's colour.</summary>
    [GeneratedRegex("^<color=#(?<rgb>[0-9a-fA-F]{6})>(?<text>.*)</color>$", RegexOptions.Singleline)]
    private static partial Regex ColorMarkup();
}
