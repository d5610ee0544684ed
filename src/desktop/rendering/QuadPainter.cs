using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quayside.Desktop;

/// <summary>
/// Draws a list of quads from the sprite sheet, with one call for each run that shares a clip and a program. A program
/// that samples both pages for every pixel serves runs of small quads where pictures and glyphs mix; a large picture, such
/// as a backdrop or a panel, is drawn by one that samples only its own page, at the cost of a call more where its run begins.
/// </summary>
sealed class QuadPainter
{
    static readonly Vector2[] TwoTriangles = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];
    static readonly Vector2 Unchanged = new(1, 0);

    /// <summary>The least share of the target that a picture must cover to keep out of a run drawn with both pages.</summary>
    const float LargeShare = 1 / 16f;

    readonly GL gl;
    readonly ShaderProgram pictured, lettered, mixed;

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
        (pictured, lettered, mixed) = (new(gl, "quad"), new(gl, "quad", fragment: "lettered"), new(gl, "quad", fragment: "mixed"));
        plain = new(gl, "quad", fragment: "plain");
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        gl.DescribeFloats(0, perInstance: false, 3, 3, 4, 2);
        pictured.Use().Sample("sheet", 0);
        lettered.Use().Sample("glyphs", 1);
        mixed.Use().Sample("sheet", 0).Sample("glyphs", 1);
    }

    /// <summary>The quads would be drawn by programs that have all drawn before, as the clips say: on the screen or in the world.</summary>
    public bool HasDrawnLike(QuadList list, SpriteSheet sheet, in Matrix4x4 toClip, Vector2 targetSize, bool clips)
    {
        Arrange(list, sheet, toClip, targetSize);
        foreach (var run in runs)
            if (!used.Contains((ProgramOf(run), clips))) return false;
        return true;
    }

    /// <param name="targetSize">In true pixels.</param>
    /// <param name="clips">The quads lie on the screen, and keep to their clip rectangles.</param>
    /// <returns>The number of draw calls.</returns>
    public int Draw(QuadList list, SpriteSheet sheet, in Matrix4x4 toClip, Vector2 targetSize, bool clips)
    {
        Arrange(list, sheet, toClip, targetSize);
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
            var (clip, first, _, _) = runs[i];
            var program = ProgramOf(runs[i]).Use().Set("toClip", toClip);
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

    void Arrange(QuadList list, SpriteSheet sheet, in Matrix4x4 toClip, Vector2 targetSize)
    {
        corners.Clear();
        runs.Clear();
        var toPixels = toClip * Matrix4x4.CreateScale(new Vector3(targetSize / 2, 0));
        float largeArea = targetSize.X * targetSize.Y * LargeShare;
        foreach (ref readonly var quad in list.Quads) Add(quad, sheet.Find(quad.Sprite), toPixels, largeArea);
    }

    ShaderProgram ProgramOf(Run run) => run.Pages switch
    {
        Pages.None => plain,
        Pages.Sheet => pictured,
        Pages.Glyphs => lettered,
        _ => mixed,
    };

    void Add(in Quad quad, Rect place, in Matrix4x4 toPixels, float largeArea)
    {
        var pages = quad.Sprite switch { null => Pages.None, Glyph => Pages.Glyphs, _ => Pages.Sheet };
        bool isLarge = pages == Pages.Sheet
            && Vector3.Cross(Vector3.TransformNormal(quad.Across, toPixels), Vector3.TransformNormal(quad.Up, toPixels)).Length() >= largeArea;
        if (runs is [.., var last] && last.Clip == quad.Clip && last.Takes(pages, isLarge))
            runs[^1] = last with { Pages = last.Pages | pages, HasLarge = last.HasLarge || isLarge };
        else runs.Add(new(quad.Clip, corners.Count, pages, isLarge));

        var contrast = quad.Sprite is Glyph glyph ? GlyphContrast(glyph, quad, toPixels) : Unchanged;
        float page = pages == Pages.Glyphs ? 1 : 0;
        foreach (var share in TwoTriangles)
        {
            var point = new Vector3(place.At(quad.Part.At(share)), page);
            corners.Add(new(quad.Corner + quad.Across * share.X + quad.Up * share.Y, point, quad.Color, contrast));
        }
    }

    /// <param name="scale">From screen pixels to the target's, whose corner is that of the view.</param>
    void Scissor(Rect clip, Vector2 scale)
    {
        var min = Vector2.Round((clip.Min - Display.View.Min) * scale);
        var size = Vector2.Max(Vector2.Round((clip.Max - Display.View.Min) * scale) - min, Vector2.Zero);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    /// <param name="SheetPoint">The point on the page, and which page: 1 for the glyphs'.</param>
    /// <param name="Contrast">For a glyph, see <see cref="GlyphContrast"/>.</param>
    readonly record struct Corner(Vector3 Position, Vector3 SheetPoint, Color Color, Vector2 Contrast);

    /// <summary>The pages that the quads of a run sample: none for plain quads.</summary>
    [Flags]
    enum Pages { None = 0, Sheet = 1, Glyphs = 2 }

    readonly record struct Run(Rect Clip, int First, Pages Pages, bool HasLarge)
    {
        /// <summary>Plain quads keep to runs of their own, and a run that samples both pages holds no large picture.</summary>
        public bool Takes(Pages pages, bool isLarge) =>
            (Pages == Pages.None) == (pages == Pages.None) && ((Pages | pages) != (Pages.Sheet | Pages.Glyphs) || !(HasLarge || isLarge));
    }
}
