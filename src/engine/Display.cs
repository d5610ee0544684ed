namespace Quayside.Engine;

/// <summary>The screen as the game sees it: pixels from the bottom left corner, whatever the size of the real window.</summary>
public static class Display
{
    public const int NativeWidth = 1080;
    public const int NativeHeight = 1920;

    static Display() => Runtime.ResetWith(() => (Width, Height, TargetFrameRate, StaysAwake) = (NativeWidth, NativeHeight, 60, false));

    public static int Width { get; private set; } = NativeWidth;
    public static int Height { get; private set; } = NativeHeight;
    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(Vector2.Zero, Size);

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Asks the host to keep the screen saver away.</summary>
    public static bool StaysAwake { get; set; }

    public static void SetResolution(int width, int height) => (Width, Height) = (width, height);
}
