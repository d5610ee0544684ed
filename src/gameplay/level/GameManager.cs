namespace _Game.Managers;

/// <summary>The display set-up.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    public const float DEFAULT_RESOLUTION = 16 / 9f, DEFAULT_PROJECTION_SIZE = 16.2f;

    public bool reduceScreenResolution;

    const int FrameRate = 60, TweenCapacity = 500, SequenceCapacity = 125, TallestScreen = 1920;

    public static Vector2 NativeScreen { get; private set; }
    public bool IsReduce { get; private set; }
    public float ReduceRatio { get; private set; }

    protected override int OrderGroup => OrderGroups.DisplaySetUp;

    /// <summary>A screen taller than 16:9 sees more water, and the same width.</summary>
    public void UpdateCameraProjectionSize(Camera camera) =>
        camera.Size = DEFAULT_PROJECTION_SIZE * MathF.Max(1, NativeScreen.Y / NativeScreen.X / DEFAULT_RESOLUTION);

    protected override void OnCreate()
    {
        NativeScreen = Display.Size;
        (Display.TargetFrameRate, Display.StaysAwake) = (FrameRate, true);
        Tweens.Reserve(TweenCapacity, SequenceCapacity);
        Owner.KeepAcrossScenes();
        if (!reduceScreenResolution || Display.Height <= TallestScreen) return;

        int width = (int)MathF.Round(NativeScreen.X / NativeScreen.Y * TallestScreen, MidpointRounding.ToEven);
        (IsReduce, ReduceRatio) = (true, NativeScreen.X / width);
        Display.SetResolution(width, TallestScreen);
    }
}
