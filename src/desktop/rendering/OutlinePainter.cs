/*
 * Batches go through MeshPainter.DrawCopies, which leaves the program alone, so the silhouette
 * program chosen here shapes the mask that the rim pass then reads.
 */
using Silk.NET.OpenGL;

namespace Quayside.Desktop;

/// <summary>Draws the marked meshes into a mask, then colours the pixels of the frame that lie just outside it.</summary>
sealed class OutlinePainter(GL gl, MeshPainter meshes)
{
    readonly RenderTarget mask = new(gl);
    readonly ShaderProgram silhouette = new(gl, "unlit"), rim = new(gl, "outline");
    /// <summary>
    /// Holds no inputs, but a core profile draws nothing without a vertex array bound.
    /// </summary>
    readonly uint noVertices = gl.GenVertexArray();

    /// <returns>The number of draw calls.</returns>
    public int Draw(OutlineFeature outline, ReadOnlySpan<MeshBatch> batches, in Matrix4x4 worldToClip, RenderTarget frame)
    {
        mask.Bind(frame.Width, frame.Height);
        mask.Clear(Color.Clear);
        gl.Disable(EnableCap.Blend);
        silhouette.Use().Set("toClip", worldToClip).Set("leastAlpha", 1);
        int marked = 0;
        foreach (var batch in batches)
        {
            if (!batch.IsOutlined) continue;

            meshes.DrawCopies(batch);
            marked++;
        }

        // Comes before the early return, so that later drawing lands in the frame and not in the
        // mask.
        frame.Bind(frame.Width, frame.Height);
        if (marked == 0) return 0;

        gl.Enable(EnableCap.Blend);
        // The width becomes a fraction of the view on each axis: 4 in a view of 400 x 800 gives
        // 0.01 and 0.005.
        rim.Use().Set("color", outline.Color).Set("reach", new Vector2(outline.Width) / Display.View.Size);
        gl.BindTexture(TextureTarget.Texture2D, mask.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        return marked + 1;
    }
}
