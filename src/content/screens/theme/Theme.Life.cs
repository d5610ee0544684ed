namespace Quayside.Content;

public static partial class Theme
{
    /// <summary>The colour of the water at the foot of a wave's crest.</summary>
    static readonly Color WaveFoot = Color.Hex(0x55CDF0);

    public static T Pulsing<T>(this T item, float amount = 0.04f, float period = 1.4f) where T : ISceneItem =>
        item.Having(new Pulse(amount) { Period = period });

    public static T Rocking<T>(this T item, float degrees = 4, float period = 2.6f, float phase = 0) where T : ISceneItem =>
        item.Having(new Rock(degrees) { Period = period, Phase = phase });

    public static T Spinning<T>(this T item, float degreesPerSecond = -18) where T : ISceneItem => item.Having(new Spin(degreesPerSecond));

    /// <summary>Floats the item about the middle of a new box of its size. Place the box, which stands still.</summary>
    public static UiRect Bobbing(this ISceneItem item, float up = 10, float sideways = 0, float period = 2.2f, float phase = 0)
    {
        var size = ((UiRect)item.Owner).Size;
        return Box(size.X, size.Y, item.Having(new Bob(new(sideways, up)) { Period = period, Phase = phase }));
    }

    /// <summary>Springs the item in whenever it is shown, in a new box of its size. Place the box.</summary>
    public static UiRect Springing(this ISceneItem item, float delay = 0)
    {
        var size = ((UiRect)item.Owner).Size;
        return Box(size.X, size.Y, item).Having(new Entrance(delay));
    }

    /// <summary>Slowly turning rays with a glow in their middle. Wider than the screen, they go on into the margins.</summary>
    public static UiRect Sunburst(float size, Color? color = null)
    {
        var burst = Box(size, size,
            Icon(Art.Rays, size).Tinted(color ?? Ink.Sunlight).Spinning(),
            Icon(Art.Glow, size * 0.8f).Tinted(color ?? Ink.Sunlight));
        burst.Bleeds = true;
        return burst;
    }

    /// <summary>A prize floating before golden rays, for cream panels. It takes only the picture's room.</summary>
    public static UiRect Showcase(Image picture)
    {
        var size = picture.Rect.Size;
        return Box(size.X, size.Y + 2 * Spacing, Sunburst(size.Y * 1.7f, Color.Hex(0xFFC93A, 0.75f)), picture.Bobbing(8));
    }

    /// <summary>A star that twinkles where it is placed.</summary>
    public static Image Twinkle(float size, float phase = 0) =>
        Icon(Art.Sparkle, size / 2).Having(new Pulse(0.95f) { Period = 1.6f, Phase = phase });

    /// <summary>Bursts over its parent each time it is shown, and then keeps drizzling.</summary>
    public static Confetti ConfettiShower()
    {
        var shower = new Confetti().Stretched();
        shower.Rect.Bleeds = true;
        return shower;
    }

    /// <summary>
    /// Sky, lighthouse and rolling sea over the whole display, with something afloat between the waves. In a window of
    /// another shape the sky and the sea go on to its edges, with more clouds and gulls beside the screen, and in a taller
    /// screen the deepest water goes on down to its bottom.
    /// </summary>
    public static UiRect Seaside(ISceneItem? afloat = null)
    {
        const uint Deepest = 0x5CA0F0;
        const float DeepestCrest = -780, DeepestFoot = DeepestCrest - 320;
        var seaside = Box(Display.NativeWidth, Display.NativeHeight,
            new Image(Art.Sky) { CatchesPointer = true }.Band(Pin.Top, 1240).ToWindowEdges(),
            Sunburst(1500, Color.White.Faded(0.3f)).At(0, 480),
            Cloud(190, -380, 790, 0), Cloud(140, 410, 660, 0.4f), Cloud(110, -400, 20, 0.7f), Cloud(80, 60, -70, 0.2f),
            Cloud(170, -980, 560, 0.5f), Cloud(120, 1000, 860, 0.1f), Cloud(150, 1320, 240, 0.8f), Cloud(100, -1450, 880, 0.3f),
            Cloud(90, -760, 120, 0.6f), Cloud(130, 780, 380, 0.9f),
            Picture(Art.Gull, 44).Rocking(8).Bobbing(14, 30, 5).At(-190, 110),
            Picture(Art.Gull, 30).Rocking(8, phase: 0.4f).Bobbing(10, 24, 6, 0.3f).At(-90, 150),
            Picture(Art.Gull, 38).Rocking(8, phase: 0.7f).Bobbing(12, 28, 5.5f, 0.6f).At(860, 520),
            Picture(Art.Gull, 28).Rocking(8, phase: 0.2f).Bobbing(10, 20, 6.5f, 0.1f).At(-1120, 330),
            Picture(Art.Island, 440).At(340, -30),
            Wave(-200, 0xFFFFFF, 0), Wave(-310, 0xD0ECFF, 0.5f),
            (afloat ?? new UiRect()).Rocking().Bobbing(12).At(-130, -352),
            Wave(-420, 0xA2D4FF, 0.2f), Wave(-560, 0x7CBAFA, 0.7f), Wave(DeepestCrest, Deepest, 0.4f)).Pivoted(Pin.Top).At(Pin.Top);
        // As far down as the screen of a window of 1:4 reaches, and a little under the deepest wave's foot.
        var depths = new Image { Color = Color.Hex(Deepest) * WaveFoot, ReachesEdges = true }
            .Band(Pin.Top, 4 * Display.NativeWidth, y: DeepestFoot - Display.NativeHeight / 2 + 2);
        var whole = Sheet(depths, seaside);
        whole.Bleeds = true;
        return whole;

        static UiRect Cloud(float height, float x, float y, float phase) => Picture(Art.Cloud, height).Bobbing(0, 40, 14, phase).At(x, y);

        // The crest repeats sideways, and the water below it is the colour of the crest's foot.
        static UiRect Wave(float crest, uint tint, float phase) =>
            Box(Art.Wave.Width, 320,
                new Image(Art.Wave) { Mode = ImageMode.Tiled, ReachesEdges = true }.Tinted(Color.Hex(tint)).Band(Pin.Top, Art.Wave.Height),
                new Image { Color = Color.Hex(tint) * WaveFoot, ReachesEdges = true }.Stretched(new(0, Art.Wave.Height - 1, 0, 0)))
            .Bobbing(8, 60, 4.5f, phase).Pivoted(Pin.Top).At(0, crest);
    }
}
