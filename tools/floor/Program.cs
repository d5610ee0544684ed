/*
 * Opens a window and repeats the bare work of a frame until its time is up, so that its cost can
 * be measured from outside. Each round handles events, clears a multisampled target, resolves it
 * into a texture, copies that to the window, swaps, and sleeps until the next frame is due. It
 * reports the time and processor use up to the first frame. It returns 0 when the time ends or the
 * window is closed, and 1 if SDL does not start.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

// The least that the game's window can cost: the same window, context and multisampled target, cleared, resolved and shown
// sixty times a second, with nothing drawn. It runs for the seconds it is given, 10 by default.
const int Samples = 4, FrameRate = 60;
// Only a single argument is read as seconds; with none, or with several, it is 10. Text that is no
// whole number throws.
var stop = TimeSpan.FromSeconds(args is [var seconds] ? int.Parse(seconds) : 10);

unsafe
{
    // The hint must come before SDL_Init, which picks the driver: X11 is tried first, then
    // Wayland.
    SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) return 1;

    // SDL reads these attributes when it creates the window and the context, so they have to be
    // set before both.
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    // The window needs no depth of its own, as depth is kept in the multisampled target.
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    var window = SDL_CreateWindow("Floor", 540, 960,
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    SDL_GL_CreateContext(window);
    var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    SDL_GL_SetSwapInterval(1);

    int pixelsAcross, pixelsDown;
    SDL_GetWindowSizeInPixels(window, &pixelsAcross, &pixelsDown);
    // Copies, because C# does not let a local have its address taken and also be used inside a
    // local function, as Copy does. They are read once, so the targets keep this size when the
    // window is resized.
    var (width, height) = (pixelsAcross, pixelsDown);
    uint world = gl.GenFramebuffer(), frame = gl.GenFramebuffer();
    gl.BindFramebuffer(FramebufferTarget.Framebuffer, world);
    // Colour and depth get the same number of samples, without which the framebuffer would be
    // incomplete.
    foreach (var (format, attachment) in new[]
        { (InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0), (InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment) })
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
    gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
    uint texture = gl.GenTexture();
    gl.BindTexture(TextureTarget.Texture2D, texture);
    gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
    gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);

    // Time runs from the start of the process, so start-up counts towards the seconds given.
    var started = System.Diagnostics.Process.GetCurrentProcess().StartTime;
    for (ulong frames = 0, due = SDL_GetTicksNS(); DateTime.Now - started < stop; frames++)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT) return 0;

        // Copy leaves other framebuffers bound, so the target must be bound again before it is
        // cleared.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, world);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        // The samples are first resolved into a texture of the same size, and only then copied to
        // framebuffer 0, the window.
        Copy(world, frame);
        Copy(frame, 0);
        SDL_GL_SwapWindow(window);
        if (frames == 0)
        {
            Console.WriteLine($"The first frame came {(DateTime.Now - started).TotalMilliseconds:F0} ms after launch, " +
                $"after {Environment.CpuUsage.TotalTime.TotalMilliseconds:F0} ms of processor time.");
        }

        ulong now = SDL_GetTicksNS();
        // A frame is due 16,666,666 ns after the last. After a late one, due moves up to now, so
        // lost frames are not made up in a rush, and the unsigned subtraction below cannot wrap
        // round to a huge delay.
        due = Math.Max(due + 1_000_000_000 / FrameRate, now);
        SDL_DelayNS(due - now);
    }
    return 0;

    void Copy(uint from, uint to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
