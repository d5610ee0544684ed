using Silk.NET.OpenGL;

namespace Quayside.Desktop;

/// <summary>
/// What any frame of the game costs before it draws a thing: the multisampled world cleared, resolved and shown. The game's
/// frames are measured against it.
/// </summary>
public sealed class FloorFrame(GL gl)
{
    readonly RenderTarget world = new(gl, isForWorld: true);

    internal RenderTarget Frame { get; } = new(gl);

    /// <summary>At a size in true pixels.</summary>
    public void Draw(int width, int height)
    {
        Frame.Bind(width, height);
        world.Bind(width, height);
        world.Clear(Color.Black);
        world.CopyTo(Frame);
    }
}
