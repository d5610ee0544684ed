using System.Drawing;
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

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <param name="startingHeight">By default it suits the desktop.</param>
    /// <param name="startingWidth">By default the screen's shape gives it.</param>
    public GameWindow(int? startingHeight = null, bool hidden = false, int? startingWidth = null)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself SDL falls back on a driver without a screen, and the game would run unseen.
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);
            X11Errors.Survive();
            NativeHeap.KeepLargeBlocksApart();
        }
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new HostException($"Quayside needs a display and found none: {SDL_GetError()}");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        int height = startingHeight ?? HeightForDesktop();
        window = SDL_CreateWindow(Title, startingWidth ?? WidthFor(height), height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null) throw new HostException($"Quayside needs OpenGL 3.3, which this machine does not offer: {SDL_GetError()}");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(window, WidthFor(LeastHeight), LeastHeight);
        Pixels.Decode((PngSprite)Art.AppIcon).AsSurface(icon => SDL_SetWindowIcon(window, icon));
    }

    public GL Gl { get; }

    internal bool IsMinimized => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>The largest rectangle of the screen's shape that fits the window, in its true pixels.</summary>
    Rectangle Picture
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            float scale = MathF.Min(width / (float)Display.Width, height / (float)Display.Height);
            var size = Size.Round(new(MathF.Max(Display.Width * scale, 1), MathF.Max(Display.Height * scale, 1)));
            return new(new((width - size.Width) / 2, (height - size.Height) / 2), size);
        }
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
        var (picture, density) = (Picture, SDL_GetWindowPixelDensity(window));
        return Display.Size * new Vector2((x * density - picture.X) / picture.Width, 1 - (y * density - picture.Y) / picture.Height);
    }

    /// <summary>Draws the present frame and puts it on the display.</summary>
    public void Show(Renderer renderer)
    {
        var picture = Picture;
        renderer.Draw(picture.Width, picture.Height);
        Present(renderer.Frame, picture);
    }

    /// <summary>Shows a frame with nothing drawn in it, as the game's frames are shown.</summary>
    public void Show(FloorFrame floor)
    {
        var picture = Picture;
        floor.Draw(picture.Width, picture.Height);
        Present(floor.Frame, picture);
    }

    /// <summary>Takes typed text while a field has the focus, and keeps the screen awake while the game asks for it.</summary>
    internal void FollowGame()
    {
        bool wantsText = UiInput.Focus is not null;
        if (wantsText != SDL_TextInputActive(window)) _ = wantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        if (Display.StaysAwake == SDL_ScreenSaverEnabled()) _ = Display.StaysAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    void Present(RenderTarget frame, Rectangle picture)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.ClearColor(Ink.Night.R, Ink.Night.G, Ink.Night.B, 1);
        if (picture.X > 0 || picture.Y > 0) Gl.Clear(ClearBufferMask.ColorBufferBit);
        frame.CopyTo(null, picture.X, picture.Y);
        SDL_GL_SwapWindow(window);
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
