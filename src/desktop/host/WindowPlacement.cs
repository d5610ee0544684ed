using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quayside.Desktop;

/// <summary>
/// Where the window lay and how large it was when it closed, and whether it filled its display. It is kept in a small file
/// of its own beside the save, so that a damaged one costs the player nothing but the window's default.
/// </summary>
/// <param name="X">The left of the window's inside, in the desktop's coordinates; with <paramref name="Y"/>, its top.</param>
/// <param name="Width">The window's size, out of full screen and not maximised.</param>
/// <param name="Maximized">Whether it was maximised, or was when it went into full screen.</param>
public readonly partial record struct WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen, bool Maximized = false)
{
    public const string FileName = "window.json";

    /// <summary>At least this much of the window stays on its display, to be found again and dragged by its title.</summary>
    const int Grip = 64;

    /// <summary>What the file in that folder holds, or null where it is missing, damaged or no plain file.</summary>
    public static WindowPlacement? Read(string folder, Disk disk)
    {
        string path = Path.Combine(folder, FileName);
        if (disk.KindOf(path) != PathKind.File) return null;

        try
        {
            using var stream = disk.OpenRead(path);
            var placement = JsonSerializer.Deserialize(stream, Form.Default.WindowPlacement);
            return placement is { Width: > 0, Height: > 0 } ? placement : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Writes the file whole, or leaves the last one as it was.</summary>
    public bool Write(string folder, Disk disk)
    {
        string path = Path.Combine(folder, FileName), fresh = path + ".new";
        if (disk.KindOf(path) is PathKind.Folder or PathKind.Other || disk.KindOf(fresh) is PathKind.Folder or PathKind.Other) return false;

        try
        {
            using (var draft = disk.Create(fresh)) JsonSerializer.Serialize(draft, this, Form.Default.WindowPlacement);
            File.Move(fresh, path, overwrite: true);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Moved onto the display that holds the most of it, or the first display where none does now, and shrunk to fit
    /// that display, no smaller than the least size. The frame that the system draws around the inside, its title bar
    /// among it, is counted: it too stays on the display, where the window can be dragged by it. Null when there is no display.
    /// </summary>
    /// <param name="displays">The usable bounds of each display, as x, y, width and height, the primary first.</param>
    public WindowPlacement? FitTo(IReadOnlyList<(int X, int Y, int Width, int Height)> displays, int leastWidth, int leastHeight,
        WindowFrame frame = default)
    {
        if (displays.Count == 0) return null;

        var (left, top) = (X - frame.Left, Y - frame.Top);
        var (outerWidth, outerHeight) = (Width + frame.Left + frame.Right, Height + frame.Top + frame.Bottom);
        var home = displays.MaxBy(Overlap);
        if (Overlap(home) < (long)Math.Min(Grip, outerWidth) * Math.Min(Grip, outerHeight)) home = displays[0];

        int width = Math.Clamp(Width, leastWidth, Math.Max(leastWidth, home.Width - frame.Left - frame.Right));
        int height = Math.Clamp(Height, leastHeight, Math.Max(leastHeight, home.Height - frame.Top - frame.Bottom));
        return this with
        {
            X = frame.Left + Math.Clamp(left, home.X, home.X + Math.Max(0, home.Width - width - frame.Left - frame.Right)),
            Y = frame.Top + Math.Clamp(top, home.Y, home.Y + Math.Max(0, home.Height - height - frame.Top - frame.Bottom)),
            Width = width,
            Height = height,
        };

        long Overlap((int X, int Y, int Width, int Height) display)
        {
            long across = Math.Min(left + outerWidth, display.X + display.Width) - Math.Max(left, display.X);
            long down = Math.Min(top + outerHeight, display.Y + display.Height) - Math.Max(top, display.Y);
            return across > 0 && down > 0 ? across * down : 0;
        }
    }

    // Written ahead, as a trimmed build has no reflection to write it with.
    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(WindowPlacement))]
    sealed partial class Form : JsonSerializerContext;
}

/// <summary>How far the system's frame reaches beyond the window's inside on each side: the title bar is in the top.</summary>
public readonly record struct WindowFrame(int Left, int Top, int Right, int Bottom);
