using System.Runtime.InteropServices;

namespace Quayside.Engine;

public readonly record struct MeshInstance(Matrix4x4 World, Color Tint, float FillRatio);

/// <summary>The copies of one mesh that are drawn the same way: one draw call.</summary>
public sealed class MeshBatch(Mesh mesh, Shading shading, bool isOutlined)
{
    public Mesh Mesh => mesh;
    public Shading Shading => shading;
    public bool IsOutlined => isOutlined;
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(Copies);

    /// <summary>How many fills in a row before this one drew exactly the same copies: 0 when they changed.</summary>
    public int StillFills { get; private set; }

    /// <summary>Counts the changes of the copies, so that whoever keeps a picture of them can tell when it is out of date.</summary>
    public int Version { get; private set; }

    internal List<MeshInstance> Copies { get; } = [];

    /// <summary>Some of the mesh's triangles, drawn with the same copies in the same way.</summary>
    public MeshBatch Part(Mesh part)
    {
        var batch = new MeshBatch(part, shading, isOutlined);
        batch.Copies.AddRange(Instances);
        return batch;
    }

    /// <summary>The copies of the last fill that drew the batch.</summary>
    readonly List<MeshInstance> previous = [];
    int lastFill = -1;

    /// <summary>Sets it against what the fill before drew of it.</summary>
    internal void Compare(int fill)
    {
        bool wasDrawn = lastFill == fill - 1;
        lastFill = fill;
        if (wasDrawn && Instances.SequenceEqual(CollectionsMarshal.AsSpan(previous)))
        {
            StillFills++;
            return;
        }

        StillFills = 0;
        Version++;
        previous.Clear();
        previous.AddRange(Instances);
    }
}

/// <summary>
/// One frame as a renderer needs it: the meshes and quads that the camera sees, then the UI. It is refilled, never
/// remade.
/// </summary>
public sealed class DrawList
{
    readonly Dictionary<(Mesh, Shading, bool), MeshBatch> known = [];
    readonly List<MeshBatch> batches = [];
    MaterialOverride? materialOverride;
    int fills;

    /// <summary>None while no camera is running; then there is only the UI.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>The outline to draw around the batches that are marked for it, while one is switched on.</summary>
    public OutlineFeature? Outline { get; private set; }

    public ReadOnlySpan<MeshBatch> Meshes => CollectionsMarshal.AsSpan(batches);

    /// <summary>A screen covers the whole view: the meshes are listed, so that they go on counting their still fills, but none is seen.</summary>
    public bool IsWorldHidden { get; private set; }

    /// <summary>In world space, drawn after the meshes, hidden by those in front of them, hiding nothing themselves.</summary>
    public QuadList WorldQuads { get; } = new();

    /// <summary>In screen pixels, drawn last.</summary>
    public QuadList ScreenQuads { get; } = new();

    public void Fill()
    {
        foreach (var batch in batches) batch.Copies.Clear();
        batches.Clear();
        WorldQuads.Clear();
        ScreenQuads.Clear();

        Camera = Camera.Topmost;
        Outline = Camera?.Renderer?.Active<OutlineFeature>();
        materialOverride = Camera?.Renderer?.Active<MaterialOverride>();
        if (Camera is not null)
        {
            foreach (var visual in Visual.Shown)
                if (Camera.Sees.Includes(visual.Owner.Layer)) visual.Draw(this, Camera);
        }
        UiTree.Draw(ScreenQuads);
        IsWorldHidden = Camera is not null && UiTree.HidesWorld;

        fills++;
        foreach (var batch in batches) batch.Compare(fills);
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 world, Layers layer)
    {
        if (materialOverride is { Material: { } replacement } && materialOverride.Layers.Includes(layer)) material = replacement;

        bool isOutlined = material.Shading == Shading.Lit && Outline is not null && Outline.Layers.Includes(layer);
        var key = (mesh, material.Shading, isOutlined);
        if (!known.TryGetValue(key, out var batch)) known[key] = batch = new(mesh, material.Shading, isOutlined);

        if (batch.Copies.Count == 0)
        {
            int index = batches.Count;
            while (index > 0 && batches[index - 1].Shading > batch.Shading) index--;
            batches.Insert(index, batch);
        }
        batch.Copies.Add(new(world, material.Tint, material.FillRatio));
    }
}
