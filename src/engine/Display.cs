namespace Quayside.Engine;

/// <summary>The screen as the game sees it: pixels from the bottom left corner, whatever the size of the real window.</summary>
public static class Display
{
    public const int NativeWidth = 1080;
    public const int NativeHeight = 1920;

    static Display() => Runtime.ResetWith(() =>
        (Width, Height, View, TargetFrameRate, StaysAwake) = (NativeWidth, NativeHeight, new(Vector2.Zero, new(NativeWidth, NativeHeight)), 60, false));

    public static int Width { get; private set; } = NativeWidth;
    public static int Height { get; private set; } = NativeHeight;
    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(Vector2.Zero, Size);

    /// <summary>
    /// What the window shows, in screen pixels: the screen, and in a window of another shape the margins beside it or
    /// above and below it, where the world and the backdrops that bleed go on. Nothing there takes a tap.
    /// </summary>
    public static Rect View { get; private set; } = new(Vector2.Zero, new(NativeWidth, NativeHeight));

    /// <summary>Fits the screen into a window of that size, and widens the view to the window.</summary>
    public static void ShowIn(Vector2 window) => View = ViewIn(window);

    /// <summary>What a window of that size shows: the screen as large as it fits, in the middle.</summary>
    public static Rect ViewIn(Vector2 window)
    {
        float scale = MathF.Min(window.X / Width, window.Y / Height);
        return scale > 0 ? Rect.Around(Bounds.Center, window / scale) : Bounds;
    }

    /// <summary>From a point of a window (y down, from its top left corner) to the screen's pixels. In the margins it lies off the screen.</summary>
    public static Vector2 WindowToScreen(Vector2 point, Vector2 window)
    {
        var view = ViewIn(window);
        return view.Min + view.Size * new Vector2(point.X / window.X, 1 - point.Y / window.Y);
    }

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Asks the host to keep the screen saver away.</summary>
    public static bool StaysAwake { get; set; }

    public static void SetResolution(int width, int height) => (Width, Height) = (width, height);
}
