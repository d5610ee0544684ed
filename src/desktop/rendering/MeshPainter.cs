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

    /// <summary>The water has been drawn untested, in tiles that it fills alone: another way, to the rasteriser.</summary>
    bool hasDrawnWaterAlone;

    /// <summary>Each of the batches would be drawn in a way that has been used before.</summary>
    /// <param name="tiles">As they would be given to <see cref="Draw"/>.</param>
    public bool HasDrawnLike(ReadOnlySpan<MeshBatch> batches, WaterTiles? tiles)
    {
        foreach (var batch in batches)
        {
            if (!waysUsed.Contains((batch.Shading, IsFilling(batch)))) return false;
            if (batch.Shading == Shading.Water && tiles is { WaterOnly.Length: > 0 } && !hasDrawnWaterAlone) return false;
        }
        return true;
    }

    /// <param name="tiles">
    /// Where the water alone fills the target: it is drawn there first, without the depth test, since what the target holds
    /// there is the frame before's; elsewhere in its turn, as the other meshes.
    /// </param>
    public void Draw(ReadOnlySpan<MeshBatch> batches, in Matrix4x4 worldToClip, Vector3 towardsEye, WaterTiles? tiles = null)
    {
        bool isTiled = tiles is { WaterOnly.Length: > 0 };
        if (isTiled) DrawWaterAlone(batches, tiles!.WaterOnly, worldToClip, towardsEye);

        (Shading, bool)? current = null;
        foreach (var batch in batches)
        {
            var way = (batch.Shading, IsFilling: IsFilling(batch));

            // The rasteriser's threads start on the meshes so far while this one sorts the water and what lies over it.
            if (way != current && way.Shading == Shading.Water) gl.Flush();
            if (way != current) Prepare(way.Shading, way.IsFilling).Set("toClip", worldToClip).Set("towardsEye", towardsEye);
            current = way;
            waysUsed.Add(way);
            if (isTiled && batch.Shading == Shading.Water) DrawWithin(batch, tiles!.Copied);
            else DrawCopies(batch);
        }
        gl.Disable(EnableCap.CullFace);
    }

    void DrawWaterAlone(ReadOnlySpan<MeshBatch> batches, ReadOnlySpan<PixelRect> rects, in Matrix4x4 worldToClip, Vector3 towardsEye)
    {
        Prepare(Shading.Water, isFilling: false).Set("toClip", worldToClip).Set("towardsEye", towardsEye);
        gl.DepthFunc(DepthFunction.Always);
        foreach (var batch in batches)
            if (batch.Shading == Shading.Water) DrawWithin(batch, rects);
        gl.DepthFunc(DepthFunction.Lequal);
        hasDrawnWaterAlone = true;
    }

    /// <summary>Draws a batch once for each rectangle, kept to it.</summary>
    void DrawWithin(MeshBatch batch, ReadOnlySpan<PixelRect> rects)
    {
        gl.Enable(EnableCap.ScissorTest);
        foreach (var (x, y, width, height) in rects)
        {
            gl.Scissor(x, y, (uint)width, (uint)height);
            DrawCopies(batch);
        }
        gl.Disable(EnableCap.ScissorTest);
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
