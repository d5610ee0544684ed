using Silk.NET.OpenGL;

namespace Quayside.Desktop;

/// <summary>
/// A picture to draw into: an off-screen texture; for the world, a multisampled one with depth; or the window itself, which
/// spares a copy of every frame and the memory of one.
/// </summary>
sealed class RenderTarget
{
    const int Samples = 4;

    readonly GL gl;
    readonly bool isForWorld;
    readonly uint framebuffer;
    readonly uint colors, depths;

    public RenderTarget(GL gl, bool isForWorld = false) : this(gl, isForWorld, gl.GenFramebuffer()) { }

    RenderTarget(GL gl, bool isForWorld, uint framebuffer)
    {
        (this.gl, this.isForWorld, this.framebuffer) = (gl, isForWorld, framebuffer);
        (colors, depths) = isForWorld ? (gl.GenRenderbuffer(), gl.GenRenderbuffer()) : (0u, 0u);
    }

    /// <summary>The window's own picture, which the display shows once it is swapped.</summary>
    public static RenderTarget Window(GL gl) => new(gl, isForWorld: false, framebuffer: 0);

    public bool IsWindow => framebuffer == 0;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);
    public uint Texture { get; private set; }

    /// <summary>Makes it the target of all drawing, at the given size.</summary>
    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if ((width, height) == (Width, Height)) return;

        (Width, Height) = (width, height);
        if (IsWindow) return;
        if (isForWorld)
        {
            Store(colors, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            // The camera looks straight along its range of 100, so 16 bits tell apart surfaces 0.002 apart: the finest
            // step of any model is twice that. It is half the memory of 24, in the world's target and in the still layer's.
            Store(depths, InternalFormat.DepthComponent16, FramebufferAttachment.DepthAttachment);
        }
        else
        {
            gl.DeleteTexture(Texture);
            Texture = gl.NewTexture(width, height);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D, Texture, 0);
        }
    }

    /// <summary>Gives back the memory of an off-screen picture, until it is bound again.</summary>
    public void Release()
    {
        if (isForWorld || IsWindow) return;
        gl.DeleteTexture(Texture);
        (Texture, Width, Height) = (0, 0, 0);
    }

    /// <summary>Clears the bound target.</summary>
    public void Clear(Color color)
    {
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Copies the picture into another target, or without one into the window, and leaves that bound.</summary>
    public void CopyTo(RenderTarget? other, int x = 0, int y = 0)
    {
        if (IsWindow && other is null) return;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, other?.framebuffer ?? 0);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Copies a part of the picture, with its depth, to the same place in another target for the world, and leaves that bound.</summary>
    public void CopyTo(RenderTarget other, PixelRect rect)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, other.framebuffer);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.DepthMask(true);
        var (left, bottom, right, top) = (rect.X, rect.Y, rect.X + rect.Width, rect.Y + rect.Height);
        gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    public Pixels Read()
    {
        int stride = Width * Pixels.Channels;
        var bytes = new byte[stride * Height];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, bytes.AsSpan());
        return new([.. bytes.Chunk(stride).Reverse().SelectMany(row => row)], Width, Height);
    }

    void Store(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        uint samples = (uint)Math.Min(Samples, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
