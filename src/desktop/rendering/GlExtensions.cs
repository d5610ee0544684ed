using Silk.NET.OpenGL;

namespace Quayside.Desktop;

static unsafe class GlExtensions
{
    public static void Set(this GL gl, EnableCap capability, bool on)
    {
        if (on) gl.Enable(capability);
        else gl.Disable(capability);
    }

    /// <summary>Makes a smoothly filtered texture and leaves it bound. Without bytes its content is undefined.</summary>
    public static uint NewTexture(this GL gl, int width, int height, PixelFormat format, ReadOnlySpan<byte> bytes = default)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        var stored = format == PixelFormat.Red ? InternalFormat.R8 : InternalFormat.Rgba8;
        fixed (byte* first = bytes)
            gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)width, (uint)height, 0, format, PixelType.UnsignedByte, first);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Describes the bound buffer as records of float vectors, for the shader inputs from a location on.</summary>
    public static void DescribeFloats(this GL gl, uint location, bool perInstance, params ReadOnlySpan<int> lengths)
    {
        int stride = 0, offset = 0;
        foreach (int length in lengths) stride += length * sizeof(float);
        foreach (int length in lengths)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, length, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(location++, perInstance ? 1u : 0);
            offset += length * sizeof(float);
        }
    }
}
