/*
 * Shorthands on the GL object that keep no state of their own. Making a texture and describing
 * vertex records both work through GL's current bindings, so what is bound before and after a call
 * matters.
 */
using Silk.NET.OpenGL;

namespace Quayside.Desktop;

static unsafe class GlExtensions
{
    public static void Set(this GL gl, EnableCap capability, bool on)
    {
        if (on) gl.Enable(capability);
        else gl.Disable(capability);
    }

    /// <summary>Makes a smoothly filtered texture, RGBA unless told otherwise, whose content is undefined, and leaves it bound.</summary>
    public static uint NewTexture(this GL gl, int width, int height, int levels = 1, InternalFormat format = InternalFormat.Rgba8)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // With a mipmapped filter, GL would otherwise expect levels down to 1 x 1 and treat a
        // shorter chain as incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, levels - 1);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter,
            (int)(levels > 1 ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        for (int level = 0; level < levels; level++)
        {
            // Halves rounding down, with no floor at 1: a side of 4 gives 4, 2, 1, and a fourth
            // level would be empty.
            var (across, down) = ((uint)width >> level, (uint)height >> level);
            gl.TexImage2D(TextureTarget.Texture2D, level, format, across, down, 0,
                format == InternalFormat.R8 ? PixelFormat.Red : PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
        return texture;
    }

    /// <summary>Describes the bound buffer as records of float vectors, for the shader inputs from a location on.</summary>
    public static void DescribeFloats(this GL gl, uint location, bool perInstance, params ReadOnlySpan<int> lengths)
    {
        // The stride must be known before the first input is described, hence two passes: lengths
        // 3, 3, 4, 1 give stride 44 and offsets 0, 12, 24, 40.
        int stride = 0, offset = 0;
        foreach (int length in lengths) stride += length * sizeof(float);
        foreach (int length in lengths)
        {
            gl.EnableVertexAttribArray(location);
            // Records the buffer bound now in the bound vertex array, so both must be bound before
            // the call.
            gl.VertexAttribPointer(location, length, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(location++, perInstance ? 1u : 0);
            offset += length * sizeof(float);
        }
    }
}
