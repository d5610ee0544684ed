using Silk.NET.OpenGL;

namespace Quayside.Desktop;

/// <summary>Draws the marked meshes into a mask, then colours the pixels of the frame that lie just outside it.</summary>
sealed class OutlinePainter(GL gl, MeshPainter meshes)
{
    readonly RenderTarget mask = new(gl);
    readonly ShaderProgram silhouette = new(gl, "mesh", "unlit"), rim = new(gl, "cover", "outline");
    readonly uint noVertices = gl.GenVertexArray();

    public void Draw(OutlineFeature outline, ReadOnlySpan<MeshBatch> batches, in Matrix4x4 worldToClip, RenderTarget frame)
    {
        mask.Bind(frame.Width, frame.Height);
        mask.Clear(Color.Clear);
        gl.Disable(EnableCap.Blend);
        silhouette.Use().Set("toClip", worldToClip).Set("leastAlpha", 1);
        bool isEmpty = true;
        foreach (var batch in batches)
        {
            if (!batch.IsOutlined) continue;

            meshes.DrawCopies(batch);
            isEmpty = false;
        }

        frame.Bind(frame.Width, frame.Height);
        if (isEmpty) return;

        gl.Enable(EnableCap.Blend);
        rim.Use().Set("color", outline.Color).Set("reach", new Vector2(outline.Width) / Display.Size);
        gl.BindTexture(TextureTarget.Texture2D, mask.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
