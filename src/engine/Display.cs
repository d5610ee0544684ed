namespace Quayside.Engine;

/// <summary>The screen as the game sees it: pixels from the bottom left corner, whatever the size of the real window.</summary>
public static class Display
{
    public const int NativeWidth = 1080;
    public const int NativeHeight = 1920;

    static Display() => Runtime.ResetWith(() =>
    {
        (Width, Height, View, TargetFrameRate, StaysAwake) = (NativeWidth, NativeHeight, new(Vector2.Zero, new(NativeWidth, NativeHeight)), 60, false);
        Reshaped = null;
    });

    public static int Width { get; private set; } = NativeWidth;
    public static int Height { get; private set; } = NativeHeight;
    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(Vector2.Zero, Size);

    /// <summary>
    /// What the window shows, in screen pixels: the screen, and in a window wider than 9:16 the margins beside it, where the
    /// world and the backdrops that bleed go on. Nothing there takes a tap.
    /// </summary>
    public static Rect View { get; private set; } = new(Vector2.Zero, new(NativeWidth, NativeHeight));

    /// <summary>
    /// After the screen has changed its height: what lies at its top edge has moved with it, and what a camera shows of it
    /// wants another size.
    /// </summary>
    public static event Action? Reshaped;

    /// <summary>
    /// Fits the screen into a window of that size. A window taller than 9:16 makes the screen as tall as the window, as a tall
    /// phone's screen is, so that what is laid out on its top and bottom edges lies on the window's; in a wider one the screen
    /// is 1920 tall, and the view widens beside it.
    /// </summary>
    public static void ShowIn(Vector2 window)
    {
        int height = HeightIn(window);
        View = ViewIn(window);
        if (height == Height) return;

        Height = height;
        Stage.Reframe();
        Reshaped?.Invoke();
    }

    /// <summary>
    /// What a window of that size shows: the screen as large as it fits, in the middle. A taller window than 9:16 shows just
    /// the screen, whose height is rounded to whole pixels: it is stretched by less than one of them, so that nothing lies beside it.
    /// </summary>
    public static Rect ViewIn(Vector2 window)
    {
        var screen = new Vector2(Width, HeightIn(window));
        if (screen.Y > NativeHeight) return new(Vector2.Zero, screen);

        float scale = MathF.Min(window.X / screen.X, window.Y / screen.Y);
        return scale > 0 ? Rect.Around(screen / 2, window / scale) : Bounds;
    }

    static int HeightIn(Vector2 window) =>
        window.X > 0 && window.Y > 0 ? Math.Max(NativeHeight, (int)MathF.Round(Width * window.Y / window.X)) : Height;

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
