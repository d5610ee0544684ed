using Quayside.Content;
using Silk.NET.OpenGL;

namespace Quayside.Desktop;

/// <summary>Draws what is on the stage: the anti-aliased world, its outline, and over them the UI.</summary>
public sealed class Renderer
{
    /// <summary>The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.</summary>
    static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    readonly GL gl;
    readonly DrawList list = new();
    readonly RenderTarget world;
    readonly MeshPainter meshes;
    readonly StillLayer still;
    readonly QuadPainter quads;
    readonly OutlinePainter outline;
    readonly SheetChoice sheet = new();
    SpriteSheet sprites;
    int draws;

    /// <summary>A frame has had a camera, and so a world to draw.</summary>
    bool hasHadCamera;

    /// <summary>The first sheet's cells, laid out and decoding since before there was a window.</summary>
    static Task<SheetCells>? ahead;

    readonly RenderTarget picture, window;
    readonly bool isOffScreen;

    /// <param name="isOffScreen">Always draws into a picture of its own, to be read back, rather than into the window.</param>
    public Renderer(GL gl, bool isOffScreen = false)
    {
        this.gl = gl;
        this.isOffScreen = isOffScreen;
        (world, picture, window) = (new(gl, isForWorld: true), new(gl), RenderTarget.Window(gl));
        Frame = picture;
        sprites = NewSheet(sheet.IsCompact);
        (meshes, quads) = (new(gl), new(gl));
        outline = new(gl, meshes);
        still = new(gl, meshes);

        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);

        // Space is left-handed, so a triangle that faces the camera runs clockwise.
        gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>
    /// Starts decoding the sprites of the first sheet, which is always the compact one, while the host opens its window: the
    /// first renderer takes what has been decoded by then, and its decoders go on. It needs no OpenGL, and loading the
    /// sprites and the font to lay the sheet out is left to a thread of its own as well. Until the first frame has been shown,
    /// only what the boot screen shows is decoded.
    /// </summary>
    public static void Prepare()
    {
        // The decoders take their pictures' memory from the C library, which must be arranged before the first.
        if (OperatingSystem.IsLinux()) NativeHeap.Arrange();
        ahead ??= Task.Factory.StartNew(
            static () => new SheetCells(Expected, new SheetChoice().IsCompact, StartScreens.BootLoadingSprites, holdsTheRest: true),
            TaskCreationOptions.LongRunning);
    }

    /// <summary>How many frames the meshes that stand still take before they are drawn once for all the frames after.</summary>
    public const int SettlingFrames = StillLayer.SettlingFrames;

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls { get; private set; }

    internal RenderTarget Frame { get; private set; }

    /// <summary>
    /// Whether a frame of that size is drawn straight into the window, which spares a copy of the whole frame and the memory
    /// of it. Up to as many pixels as the screen has at half its size, 540 x 960, the frame is drawn into a picture of its own
    /// and copied, as it always was: the rasteriser blends into the window's picture with another rounding, and a few soft
    /// edges of the screens would come out a shade apart.
    /// </summary>
    internal static bool IsDrawnStraight(int width, int height) =>
        (long)width * height > (long)Display.NativeWidth * Display.NativeHeight / 4;

    /// <summary>
    /// Draws the present frame off screen, at a size in true pixels: the screen as large as it fits in the middle, and in a
    /// frame of another shape the world and the backdrops that bleed beside it, or above and below it.
    /// </summary>
    public void Draw(int width, int height)
    {
        Display.ShowIn(new(width, height));
        list.Fill();
        var view = Display.View;
        if (sheet.Follow(height * Display.Height / view.Height, Clock.UnscaledTime))
        {
            sprites.Dispose();
            sprites = NewSheet(sheet.IsCompact);
        }
        sprites.Receive();

        // The first frame has been shown: the sprites that it did not need may have the processor now.
        if (draws++ == 1) sprites.DecodeTheRest();
        DrawCalls = 0;
        var frame = !isOffScreen && IsDrawnStraight(width, height) ? window : picture;
        if (frame != Frame && frame == window) picture.Release();
        Frame = frame;
        Frame.Bind(width, height);

        // The first frame comes as soon as it can, and so does the first with a world, which was slow to build: behind a
        // screen that hides it, the world is drawn from the next frame on.
        bool isWorldNew = list.Camera is not null && !hasHadCamera;
        hasHadCamera |= list.Camera is not null;
        if (list.Camera is { } camera && !(isWorldNew && list.IsWorldHidden)) DrawWorld(camera, ScreenInView(view));
        else Frame.Clear(Color.Black);

        var screenToClip = Matrix4x4.CreateTranslation(new(-view.Min, 0))
            * Matrix4x4.CreateScale(new Vector3(new Vector2(2) / view.Size, 0)) * Matrix4x4.CreateTranslation(-1, -1, 0);
        DrawCalls += quads.Draw(list.ScreenQuads, sprites, screenToClip, Frame.Size, clips: true);
    }

    /// <summary>From the screen's clip space to the view's: the camera keeps its picture of the screen, and sees further beside it.</summary>
    static Matrix4x4 ScreenInView(Rect view) =>
        Matrix4x4.CreateScale(new Vector3(Display.Size / view.Size, 1))
        * Matrix4x4.CreateTranslation(new Vector3((Display.Bounds.Center - view.Center) * 2 / view.Size, 0));

    /// <summary>The frame that was drawn last.</summary>
    public Pixels Capture() => Frame.Read();

    static IEnumerable<Sprite> Expected => [.. Art.Font.CommonGlyphs, .. Art.Sprites];

    SpriteSheet NewSheet(bool isCompact)
    {
        // A failure to load the sprites comes out here as it would have on this thread.
        var early = Interlocked.Exchange(ref ahead, null)?.GetAwaiter().GetResult();
        if (early?.IsCompact == isCompact) return new(gl, early);
        early?.Dispose();
        return new(gl, new SheetCells(Expected, isCompact, urgent: StartScreens.BootLoadingSprites));
    }

    /// <summary>What of the world has been drawn once: see <see cref="IsDrawnInVain"/>.</summary>
    bool hasDrawnWorld, hasDrawnOutline;

    void DrawWorld(Camera camera, in Matrix4x4 screenInView)
    {
        var worldToClip = camera.WorldToClip * ToGlDepth * screenInView;
        var towardsEye = -camera.Owner.Forward;
        world.Bind(Frame.Width, Frame.Height);
        gl.Enable(EnableCap.DepthTest);
        var moving = still.Start(list.Meshes, worldToClip, towardsEye, camera.Background with { A = 1 }, world, list.IsWorldHidden);
        if (IsDrawnInVain(moving, worldToClip))
        {
            gl.Disable(EnableCap.DepthTest);
            Frame.Bind(Frame.Width, Frame.Height);
            Frame.Clear(Color.Black);
            return;
        }

        still.Fill(world);
        meshes.Draw(moving, worldToClip, towardsEye, still.Tiles);
        gl.DepthMask(false);
        DrawCalls += moving.Length + quads.Draw(list.WorldQuads, sprites, worldToClip, Frame.Size, clips: false);
        gl.Disable(EnableCap.DepthTest);
        world.CopyTo(Frame);
        hasDrawnWorld = true;

        if (list.Outline is { } feature) DrawCalls += outline.Draw(feature, list.Meshes, worldToClip, Frame);
        hasDrawnOutline |= list.Outline is not null;
    }

    /// <summary>
    /// A screen hides the world, and drawing it would do nothing that a later frame needs: the still layer is kept up to date
    /// all the same, and a way of drawing that has not been used yet is used behind the screen, because its first use is
    /// when the rasteriser compiles its code for it, which would otherwise fall on the first frame that shows the world.
    /// </summary>
    bool IsDrawnInVain(ReadOnlySpan<MeshBatch> moving, in Matrix4x4 worldToClip) =>
        list.IsWorldHidden && hasDrawnWorld && (hasDrawnOutline || list.Outline is null) && meshes.HasDrawnLike(moving, still.Tiles)
        && quads.HasDrawnLike(list.WorldQuads, sprites, worldToClip, Frame.Size, clips: false);
}
