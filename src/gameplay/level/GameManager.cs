namespace _Game.Managers;

/// <summary>The display set-up.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    public const float DEFAULT_RESOLUTION = 16 / 9f, DEFAULT_PROJECTION_SIZE = 16.2f;

    public bool reduceScreenResolution;

    const int FrameRate = 60, TweenCapacity = 500, SequenceCapacity = 125, TallestScreen = 1920;

    /// <summary>The screen's width and height; they follow the window, as a phone's do when it turns.</summary>
    public static Vector2 NativeScreen { get; private set; }
    public bool IsReduce { get; private set; }
    public float ReduceRatio { get; private set; }

    protected override int OrderGroup => OrderGroups.DisplaySetUp;

    /// <summary>The gameplay camera, whose size follows the screen's.</summary>
    Camera? framed;

    /// <summary>A screen taller than 16:9 sees more water, and the same width.</summary>
    public void UpdateCameraProjectionSize(Camera camera) => (framed = camera).Size = ProjectionSize(DEFAULT_PROJECTION_SIZE, NativeScreen);

    /// <summary>
    /// The size that a camera of that size on a 16:9 screen wants on this one. The view keeps its scale and its middle: a
    /// taller screen sees more above and below, in the space that the screens' top and bottom edges have moved away.
    /// </summary>
    public static float ProjectionSize(float size, Vector2 screen) => size * MathF.Max(1, screen.Y / screen.X / DEFAULT_RESOLUTION);

    protected override void OnCreate()
    {
        NativeScreen = Display.Size;
        (Display.TargetFrameRate, Display.StaysAwake) = (FrameRate, true);
        Tweens.Reserve(TweenCapacity, SequenceCapacity);
        Owner.KeepAcrossScenes();
        Display.Reshaped += Follow;
        if (!reduceScreenResolution || Display.Height <= TallestScreen) return;

        int width = (int)MathF.Round(NativeScreen.X / NativeScreen.Y * TallestScreen, MidpointRounding.ToEven);
        (IsReduce, ReduceRatio) = (true, NativeScreen.X / width);
        Display.SetResolution(width, TallestScreen);
    }

    protected override void OnDestroyed() => Display.Reshaped -= Follow;

    void Follow()
    {
        NativeScreen = Display.Size;
        if (framed is { IsAlive: true }) UpdateCameraProjectionSize(framed);
    }
}
