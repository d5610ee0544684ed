using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quayside.Desktop;

/// <summary>
/// The opaque meshes that have stood still for a while, drawn once into a multisampled picture kept with its depth. Each
/// frame starts as a copy of it, and only what moves is drawn again. During a level the camera stays where it is, so the
/// harbour, the quay and the scenery are drawn once a level instead of once a frame.
/// </summary>
sealed class StillLayer(GL gl, MeshPainter meshes)
{
    /// <summary>How many frames a batch must stay the same before it is held, so that what moves now and then is not redrawn into the layer each time.</summary>
    public const int SettlingFrames = 30;

    readonly RenderTarget picture = new(gl, isForWorld: true);
    readonly List<MeshBatch> held = [];
    readonly List<int> heldVersions = [];
    readonly List<MeshBatch> moving = [];
    (Matrix4x4 WorldToClip, Vector3 TowardsEye, Color Background, int Width, int Height) view;

    /// <summary>Fills the bound world target with the still meshes, and gives those that it must still draw itself.</summary>
    public ReadOnlySpan<MeshBatch> Start(ReadOnlySpan<MeshBatch> batches, in Matrix4x4 worldToClip, Vector3 towardsEye, Color background,
        RenderTarget world)
    {
        var present = (worldToClip, towardsEye, background, world.Width, world.Height);
        bool isUpToDate = present == view && IsHeldUnchanged(batches);
        if (!isUpToDate || HasNewlySettled(batches)) Redraw(batches, present, world);

        moving.Clear();
        foreach (var batch in batches)
            if (!IsHeld(batch)) moving.Add(batch);

        if (held.Count == 0) world.Clear(background);
        else picture.CopyTo(world, depthToo: true);
        return CollectionsMarshal.AsSpan(moving);
    }

    static bool IsStill(MeshBatch batch) =>
        batch.StillFills >= SettlingFrames && batch.Shading is Shading.Lit or Shading.Unlit;

    bool IsHeld(MeshBatch batch)
    {
        for (int i = 0; i < held.Count; i++)
            if (held[i] == batch) return true;
        return false;
    }

    /// <summary>Every held batch is drawn this frame as it was when it went into the layer.</summary>
    bool IsHeldUnchanged(ReadOnlySpan<MeshBatch> batches)
    {
        int found = 0;
        foreach (var batch in batches)
        {
            int index = held.IndexOf(batch);
            if (index < 0) continue;
            if (heldVersions[index] != batch.Version) return false;
            found++;
        }
        return found == held.Count;
    }

    bool HasNewlySettled(ReadOnlySpan<MeshBatch> batches)
    {
        foreach (var batch in batches)
            if (IsStill(batch) && !IsHeld(batch)) return true;
        return false;
    }

    void Redraw(ReadOnlySpan<MeshBatch> batches,
        (Matrix4x4 WorldToClip, Vector3 TowardsEye, Color Background, int Width, int Height) present, RenderTarget world)
    {
        view = present;
        held.Clear();
        heldVersions.Clear();
        foreach (var batch in batches)
        {
            if (!IsStill(batch)) continue;
            held.Add(batch);
            heldVersions.Add(batch.Version);
        }
        if (held.Count == 0) return;

        picture.Bind(world.Width, world.Height);
        picture.Clear(present.Background);
        meshes.Draw(CollectionsMarshal.AsSpan(held), present.WorldToClip, present.TowardsEye);
        world.Bind(world.Width, world.Height);
    }
}
