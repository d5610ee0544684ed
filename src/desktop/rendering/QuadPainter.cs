using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quayside.Desktop;

/// <summary>Draws a list of quads from one buffer, with one call for each run that shares a texture and a clip.</summary>
sealed class QuadPainter
{
    static readonly Vector2[] TwoTriangles = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    readonly GL gl;
    readonly SpriteTextures textures;
    readonly ShaderProgram picture, glyph;
    readonly uint vertexArray, buffer;
    readonly List<Corner> corners = [];
    readonly List<Run> runs = [];

    public QuadPainter(GL gl)
    {
        this.gl = gl;
        textures = new(gl);
        (picture, glyph) = (new(gl, "quad", "picture"), new(gl, "quad", "glyph"));
        glyph.Use().Set("spread", Font.Spread);
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        gl.DescribeFloats(0, perInstance: false, 3, 2, 4, 1);
    }

    /// <param name="clipScale">True pixels to a screen pixel. Without it the quads are not clipped.</param>
    public void Draw(QuadList list, in Matrix4x4 toClip, Vector2? clipScale = null)
    {
        corners.Clear();
        runs.Clear();
        foreach (ref readonly var quad in list.Quads) Add(quad);

        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        picture.Use().Set("toClip", toClip);
        glyph.Use().Set("toClip", toClip);
        gl.Enable(EnableCap.Blend);
        gl.Set(EnableCap.ScissorTest, clipScale is not null);
        for (int i = 0; i < runs.Count; i++)
        {
            var (texture, clip, first) = runs[i];
            if (clipScale is { } scale) Scissor(clip, scale);
            (texture == textures.GlyphSheet ? glyph : picture).Use();
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)((i + 1 < runs.Count ? runs[i + 1].First : corners.Count) - first));
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    void Add(in Quad quad)
    {
        var (texture, area) = textures.Find(quad.Sprite);
        if (runs.Count == 0 || runs[^1].Texture != texture || runs[^1].Clip != quad.Clip) runs.Add(new(texture, quad.Clip, corners.Count));

        foreach (var share in TwoTriangles)
        {
            var position = quad.Corner + quad.Across * share.X + quad.Up * share.Y;
            corners.Add(new(position, area.At(quad.Part.At(share)), quad.Color, quad.Grow * Font.BakedSize));
        }
    }

    void Scissor(Rect clip, Vector2 scale)
    {
        var min = Vector2.Round(clip.Min * scale);
        var size = Vector2.Max(Vector2.Round(clip.Max * scale) - min, Vector2.Zero);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    readonly record struct Corner(Vector3 Position, Vector2 TexturePoint, Color Color, float GrowTexels);

    readonly record struct Run(uint Texture, Rect Clip, int First);
}
