using Silk.NET.OpenGL;

namespace Quayside.Desktop;

/// <summary>An off-screen picture: a plain texture or, for the world, a multisampled one with depth.</summary>
sealed class RenderTarget(GL gl, bool isForWorld = false)
{
    const int Samples = 4;

    readonly uint framebuffer = gl.GenFramebuffer();
    readonly uint colors = isForWorld ? gl.GenRenderbuffer() : 0, depths = isForWorld ? gl.GenRenderbuffer() : 0;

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
