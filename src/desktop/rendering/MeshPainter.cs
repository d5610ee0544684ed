using Silk.NET.OpenGL;

namespace Quayside.Desktop;

/// <summary>Draws each batch with one instanced call. A mesh goes to the graphics card the first time it is seen.</summary>
sealed class MeshPainter(GL gl)
{
    /// <summary>The water's motion repeats after this many seconds, before a float gets too coarse for it.</summary>
    const double WaterPeriod = 100 * Math.Tau;
    const uint FirstInstanceInput = 4;

    readonly Dictionary<Mesh, (uint Array, uint Indices, uint Vertices)> vertexArrays = [];
    readonly uint instances = gl.GenBuffer();
    readonly ShaderProgram lit = new(gl, "lit"), filling = new(gl, "filling"), unlit = new(gl, "unlit"), water = new(gl, "water");

    /// <summary>The ways of drawing that have been used: the rasteriser compiles its code for a way the first time.</summary>
    readonly HashSet<(Shading, bool)> waysUsed = [];

    /// <summary>Each of the batches would be drawn in a way that has been used before.</summary>
    public bool HasDrawnLike(ReadOnlySpan<MeshBatch> batches)
    {
        foreach (var batch in batches)
            if (!waysUsed.Contains((batch.Shading, IsFilling(batch)))) return false;
        return true;
    }

    public void Draw(ReadOnlySpan<MeshBatch> batches, in Matrix4x4 worldToClip, Vector3 towardsEye)
    {
        (Shading, bool)? current = null;
        foreach (var batch in batches)
        {
            var way = (batch.Shading, IsFilling: IsFilling(batch));

            // The rasteriser's threads start on the meshes so far while this one sorts the water and what lies over it.
            if (way != current && way.Shading == Shading.Water) gl.Flush();
            if (way != current) Prepare(way.Shading, way.IsFilling).Set("toClip", worldToClip).Set("towardsEye", towardsEye);
            current = way;
            waysUsed.Add(way);
            DrawCopies(batch);
        }
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>Draws a batch with whatever program is in use.</summary>
    public unsafe void DrawCopies(MeshBatch batch)
    {
        if (!vertexArrays.TryGetValue(batch.Mesh, out var uploaded)) vertexArrays[batch.Mesh] = uploaded = Upload(batch.Mesh);

        gl.BindVertexArray(uploaded.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Instances, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)batch.Mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)batch.Instances.Length);
    }

    static bool IsFilling(MeshBatch batch)
    {
        foreach (ref readonly var copy in batch.Instances)
            if (copy.FillRatio < float.MaxValue) return true;
        return false;
    }

    ShaderProgram Prepare(Shading shading, bool isFilling)
    {
        bool isBlended = shading == Shading.Blended;
        gl.Set(EnableCap.CullFace, shading == Shading.Lit);
        gl.Set(EnableCap.Blend, isBlended);
        gl.DepthMask(!isBlended);
        return shading switch
        {
            Shading.Lit => (isFilling ? filling : lit).Use(),
            Shading.Water => water.Use().Set("time", (float)(Clock.Time % WaterPeriod)),
            _ => unlit.Use().Set("leastAlpha", isBlended ? 0 : 1),
        };
    }

    /// <summary>Lets the graphics card drop a mesh that will not be drawn again.</summary>
    public void Forget(Mesh mesh)
    {
        if (!vertexArrays.Remove(mesh, out var uploaded)) return;

        gl.DeleteVertexArray(uploaded.Array);
        gl.DeleteBuffer(uploaded.Indices);
        gl.DeleteBuffer(uploaded.Vertices);
    }

    (uint Array, uint Indices, uint Vertices) Upload(Mesh mesh)
    {
        var (array, indices, vertices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);

        // The fields of Vertex, then those of MeshInstance, whose matrix takes four inputs.
        gl.DescribeFloats(0, perInstance: false, 3, 3, 4, 1);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        gl.DescribeFloats(FirstInstanceInput, perInstance: true, 4, 4, 4, 4, 4, 1);
        return (array, indices, vertices);
    }
}
