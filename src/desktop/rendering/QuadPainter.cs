using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quayside.Desktop;

/// <summary>
/// Draws a list of quads from the sprite sheet, with one call for each run that shares a clip and a program. Pictures,
/// glyphs and plain quads each have a program of their own, so that a pixel samples no more than one page.
/// </summary>
sealed class QuadPainter
{
    static readonly Vector2[] TwoTriangles = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];
    readonly GL gl;
    readonly ShaderProgram pictured, lettered;

    /// <summary>For quads without a sprite. A popup's veil covers every pixel, and sampling is dear in software.</summary>
    readonly ShaderProgram plain;

    readonly uint vertexArray, buffer;
    readonly List<Corner> corners = [];
    readonly List<Run> runs = [];

    /// <summary>The programs that have drawn, on the screen or in the world: the rasteriser compiles its code for each the first time.</summary>
    readonly HashSet<(ShaderProgram, bool)> used = [];

    public QuadPainter(GL gl)
    {
        this.gl = gl;
        (pictured, lettered, plain) = (new(gl, "quad"), new(gl, "quad", fragment: "lettered"), new(gl, "quad", fragment: "plain"));
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        gl.DescribeFloats(0, perInstance: false, 3, 2, 4, 2);
        pictured.Use().Sample("sheet", 0);
        lettered.Use().Sample("glyphs", 1);
    }

    /// <summary>Each of the quads would be drawn by a program that has drawn before, as the clips say: on the screen or in the world.</summary>
    public bool HasDrawnLike(QuadList list, bool clips)
    {
        foreach (ref readonly var quad in list.Quads)
            if (!used.Contains((ProgramFor(quad.Sprite), clips))) return false;
        return true;
    }

    /// <param name="targetSize">In true pixels.</param>
    /// <param name="clips">The quads lie on the screen, and keep to their clip rectangles.</param>
    /// <returns>The number of draw calls.</returns>
    public int Draw(QuadList list, SpriteSheet sheet, in Matrix4x4 toClip, Vector2 targetSize, bool clips)
    {
        corners.Clear();
        runs.Clear();
        var toPixels = toClip * Matrix4x4.CreateScale(new Vector3(targetSize / 2, 0));
        foreach (ref readonly var quad in list.Quads) Add(quad, sheet.Find(quad.Sprite), toPixels);
        if (runs.Count == 0) return 0;

        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, sheet.GlyphTexture);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, sheet.Texture);
        gl.Enable(EnableCap.Blend);
        gl.Set(EnableCap.ScissorTest, clips);
        for (int i = 0; i < runs.Count; i++)
        {
            var (program, clip, first) = runs[i];
            program.Use().Set("toClip", toClip);
            used.Add((program, clips));
            if (clips) Scissor(clip, targetSize / Display.View.Size);
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)((i + 1 < runs.Count ? runs[i + 1].First : corners.Count) - first));
        }
        gl.Disable(EnableCap.ScissorTest);
        return runs.Count;
    }

    /// <summary>The gain and bias that turn a glyph's distance field into coverage, with an edge one pixel soft.</summary>
    static Vector2 GlyphContrast(Glyph glyph, in Quad quad, in Matrix4x4 toPixels)
    {
        float pixels = Vector3.TransformNormal(quad.Across, toPixels).Length() + Vector3.TransformNormal(quad.Up, toPixels).Length();
        float reach = Font.Spread - quad.Grow * Font.BakedSize;

        // In tiny text the soft edge must still end inside the field, or the glyph's box would show.
        float softness = MathF.Min((glyph.Width + glyph.Height) / pixels, 2 * reach);
        return new(Font.Spread * (float)byte.MaxValue / Font.EdgeValue / softness, 0.5f - reach / softness);
    }

    void Add(in Quad quad, Rect place, in Matrix4x4 toPixels)
    {
        var program = ProgramFor(quad.Sprite);
        if (runs is not [.., var last] || last.Clip != quad.Clip || last.Program != program)
            runs.Add(new(program, quad.Clip, corners.Count));

        var contrast = quad.Sprite is Glyph glyph ? GlyphContrast(glyph, quad, toPixels) : default;
        foreach (var share in TwoTriangles)
            corners.Add(new(quad.Corner + quad.Across * share.X + quad.Up * share.Y, place.At(quad.Part.At(share)), quad.Color, contrast));
    }

    ShaderProgram ProgramFor(Sprite? sprite) => sprite switch
    {
        null => plain,
        Glyph => lettered,
        _ => pictured,
    };

    /// <param name="scale">From screen pixels to the target's, whose corner is that of the view.</param>
    void Scissor(Rect clip, Vector2 scale)
    {
        var min = Vector2.Round((clip.Min - Display.View.Min) * scale);
        var size = Vector2.Max(Vector2.Round((clip.Max - Display.View.Min) * scale) - min, Vector2.Zero);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    /// <param name="SheetPoint">The point on the sprite's page.</param>
    /// <param name="Contrast">For a glyph, see <see cref="GlyphContrast"/>.</param>
    readonly record struct Corner(Vector3 Position, Vector2 SheetPoint, Color Color, Vector2 Contrast);

    readonly record struct Run(ShaderProgram Program, Rect Clip, int First);
}
