using Quayside.Content;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quayside.Desktop;

/// <summary>The native window and its OpenGL context. It alone knows where in the window the game's screen lies.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Quayside";

    /// <summary>The share of the desktop's height that the window starts with.</summary>
    const float HeightShare = 0.9f;
    const int LeastHeight = 320;

    /// <summary>A hint of SDL's that its bindings do not name.</summary>
    static ReadOnlySpan<byte> X11InputHint => "SDL_VIDEO_X11_XINPUT2"u8;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    readonly WindowMemory memory;
    bool isFullScreen;

    /// <param name="startingHeight">By default it suits the desktop.</param>
    /// <param name="placement">Where the window was when it last closed. It opens there, on a display that is still there.</param>
    /// <param name="startingWidth">By default the screen's shape gives it.</param>
    public GameWindow(int? startingHeight = null, bool hidden = false, WindowPlacement? placement = null, int? startingWidth = null)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        ChooseDriver();
        if (OperatingSystem.IsLinux())
        {
            // Under a window manager SDL hears a press and release that come together, as from a touchpad, twice: once from
            // each of X11's two kinds of pointer event, and a switch clicked so would flip back. From the plain kind alone, once.
            SDL_SetHintWithPriority(X11InputHint, "0", SDL_HintPriority.SDL_HINT_DEFAULT);
            X11Errors.Survive();
            NativeHeap.Arrange();
        }
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new HostException($"Quayside needs a display and found none: {SDL_GetError()}");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var fitted = placement?.FitTo(Displays(), WidthFor(LeastHeight), LeastHeight);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (fitted is { Maximized: true } ? SDL_WindowFlags.SDL_WINDOW_MAXIMIZED : 0);
        int height = fitted?.Height ?? startingHeight ?? HeightForDesktop();
        int width = fitted?.Width ?? startingWidth ?? WidthFor(height);

        // Hidden until it is in its place, so that it never flashes up elsewhere first.
        window = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null) throw new HostException($"Quayside needs OpenGL 3.3, which this machine does not offer: {SDL_GetError()}");
        if (fitted is { } place) SDL_SetWindowPosition(window, place.X, place.Y);
        memory = new((fitted ?? Windowed()) with { FullScreen = false });
        if (fitted is { FullScreen: true }) SetFullScreen(true);
        if (!hidden) SDL_ShowWindow(window);
        if (fitted is not null && !hidden) KeepFrameOnDisplay();

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(window, WidthFor(LeastHeight), LeastHeight);
        Pixels.Decode((PngSprite)Art.AppIcon).AsSurface(icon => SDL_SetWindowIcon(window, icon));
    }

    public GL Gl { get; }

    /// <summary>Left to itself SDL falls back on Linux on a driver without a screen, and the game would run unseen.</summary>
    internal static void ChooseDriver()
    {
        if (OperatingSystem.IsLinux()) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);
    }

    /// <summary>Minimised or hidden: nobody can see the game, which is as good as sent to the background.</summary>
    internal bool IsAway => (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>Where the window is and how large, to open it so again: maximised or in full screen, where it was before.</summary>
    public WindowPlacement Placement
    {
        get
        {
            Follow();
            return memory.Placement;
        }
    }

    /// <summary>Switches between the window and borderless full screen on the display that the window is on.</summary>
    internal void ToggleFullScreen() => SetFullScreen(!isFullScreen);

    /// <summary>The system may put the window into full screen or out of it too, or refuse.</summary>
    internal void Saw(bool fullScreen) => isFullScreen = fullScreen;

    /// <summary>Once a frame, after its events: see <see cref="WindowMemory"/>.</summary>
    internal void Follow()
    {
        var state = SDL_GetWindowFlags(window);
        memory.See(Windowed(), Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED), Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN),
            Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED));

        bool Has(SDL_WindowFlags flag) => (state & flag) != 0;
    }

    void SetFullScreen(bool full)
    {
        // No display mode: the desktop's own, without a border.
        _ = SDL_SetWindowFullscreenMode(window, null);
        if (!SDL_SetWindowFullscreen(window, full))
        {
            Log.Warning($"The window could not {(full ? "fill its display" : "leave full screen")}: {SDL_GetError()}");
            return;
        }

        isFullScreen = full;
        if (full) return;

        // The system brings the window back at its plain size, and the game would take that for the player's. Until the
        // system has done so, what the window reports is neither the one nor the other.
        if (memory.Placement.Maximized) SDL_MaximizeWindow(window);
        _ = SDL_SyncWindow(window);
    }

    /// <summary>
    /// Once the window is shown and the system has framed it, moves it where its frame too is on the display, as what the
    /// frame is can only be known then.
    /// </summary>
    void KeepFrameOnDisplay()
    {
        int top, left, bottom, right;
        if (isFullScreen || !SDL_SyncWindow(window) || !SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right)) return;
        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0) return;

        var now = Windowed();
        if (now.FitTo(Displays(), WidthFor(LeastHeight), LeastHeight, new(left, top, right, bottom)) is not { } fitted || fitted == now) return;
        SDL_SetWindowSize(window, fitted.Width, fitted.Height);
        SDL_SetWindowPosition(window, fitted.X, fitted.Y);
        _ = SDL_SyncWindow(window);
    }

    WindowPlacement Windowed()
    {
        int x, y, width, height;
        SDL_GetWindowPosition(window, &x, &y);
        SDL_GetWindowSize(window, &width, &height);
        return new(x, y, width, height, FullScreen: false);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>From the window's coordinates to the game's screen pixels.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        float density = SDL_GetWindowPixelDensity(window);
        return Display.WindowToScreen(new Vector2(x, y) * density, new(Math.Max(width, 1), Math.Max(height, 1)));
    }

    /// <summary>Draws the present frame over the whole window and puts it on the display.</summary>
    public void Show(Renderer renderer)
    {
        var (width, height) = SizeInPixels();
        renderer.Draw(width, height);
        renderer.Frame.CopyTo(null);
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Shows a frame with nothing drawn in it, as the game's frames are shown.</summary>
    public void Show(FloorFrame floor)
    {
        var (width, height) = SizeInPixels();
        floor.Draw(width, height);
        floor.Frame.CopyTo(null);
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Takes typed text while a field has the focus, and keeps the screen awake while the game asks for it.</summary>
    internal void FollowGame()
    {
        bool wantsText = UiInput.Focus is not null;
        if (wantsText != SDL_TextInputActive(window)) _ = wantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        if (Display.StaysAwake == SDL_ScreenSaverEnabled()) _ = Display.StaysAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>The usable bounds of every display, the primary first.</summary>
    static List<(int X, int Y, int Width, int Height)> Displays()
    {
        var found = new List<(int, int, int, int)>();
        int count;
        var ids = SDL_GetDisplays(&count);
        if (ids is null) return found;

        var primary = SDL_GetPrimaryDisplay();
        for (int i = 0; i < count; i++)
        {
            SDL_Rect bounds;
            if (!SDL_GetDisplayUsableBounds(ids[i], &bounds)) continue;
            found.Insert(ids[i] == primary ? 0 : found.Count, (bounds.x, bounds.y, bounds.w, bounds.h));
        }
        SDL_free(ids);
        return found;
    }

    public (int Width, int Height) SizeInPixels()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return (Math.Max(width, 1), Math.Max(height, 1));
    }

    static int WidthFor(int height) => height * Display.NativeWidth / Display.NativeHeight;

    static int HeightForDesktop()
    {
        // A multiple of this gives a whole width, and so no bars.
        const int Step = 16;
        SDL_Rect desktop;
        int room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? (int)(desktop.h * HeightShare)
            : Display.NativeHeight / 2;
        return Math.Clamp(room / Step * Step, LeastHeight, Display.NativeHeight);
    }
}
