using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quayside.Desktop;

/// <summary>
/// The opaque meshes that have stood still for a while, drawn once into a multisampled picture kept with its depth. Each
/// frame starts as a copy of it, and only what moves is drawn again. During a level the camera stays where it is, so the
/// harbour, the quay and the scenery are drawn once a level instead of once a frame.
/// <para>
/// Of a see-through mesh that stands still, the triangles that lie on the still ground above the sea go into the picture
/// too, over the opaque ones: they shade the quay and the island, where the moving water never comes. Those at the sea's
/// level, and those that hang out over it, are drawn each frame over the water.
/// </para>
/// </summary>
sealed class StillLayer(GL gl, MeshPainter meshes)
{
    /// <summary>How many frames a batch must stay the same before it is held, so that what moves now and then is not redrawn into the layer each time.</summary>
    public const int SettlingFrames = 30;

    readonly RenderTarget picture = new(gl, isForWorld: true);
    readonly WaterTiles tiles = new();

    /// <summary>The water that the tiles were planned for, and its versions then.</summary>
    readonly List<MeshBatch> plannedWater = [];
    readonly List<int> plannedVersions = [];
    readonly List<MeshBatch> held = [];
    readonly List<int> heldVersions = [];
    readonly List<MeshBatch> drawn = [];
    readonly List<MeshBatch> moving = [];

    /// <summary>A still see-through batch as it is parted: what goes into the picture, and what is drawn each frame.</summary>
    readonly Dictionary<MeshBatch, (int Version, MeshBatch? Raised, MeshBatch? Lying)> parts = [];

    /// <summary>How far above the water's surface a triangle must lie, at each corner, to be taken for one on dry land.</summary>
    const float AboveTheSea = 0.1f;
    (Matrix4x4 WorldToClip, Vector3 TowardsEye, Color Background, int Width, int Height) view;

    /// <summary>A redraw of the picture costs about a frame: a batch of fewer triangles, in all its copies, saves too little to be worth one when it moves.</summary>
    public const int FewestTriangles = 1000;

    /// <summary>
    /// The batch may go into the picture. While the world is hidden, a redraw is not seen, so a batch needs to have stayed the same
    /// for one fill only: a level built under the cover is then held by the time the cover begins to go.
    /// </summary>
    internal static bool MayBeHeld(MeshBatch batch, bool isWorldHidden) =>
        batch.StillFills >= (isWorldHidden ? 1 : SettlingFrames) && batch.Mesh.Indices.Length / 3 * batch.Instances.Length >= FewestTriangles;

    bool isWorldHidden;

    /// <summary>Brings the picture up to date, and gives the meshes that are not in it, to be drawn over it each frame.</summary>
    public ReadOnlySpan<MeshBatch> Start(ReadOnlySpan<MeshBatch> batches, in Matrix4x4 worldToClip, Vector3 towardsEye, Color background,
        RenderTarget world, bool isWorldHidden)
    {
        this.isWorldHidden = isWorldHidden;
        var present = (worldToClip, towardsEye, background, world.Width, world.Height);
        seaLevel = SeaLevel(batches);
        bool isUpToDate = present == view && IsHeldUnchanged(batches);
        if (!isUpToDate || HasNewlySettled(batches)) Redraw(batches, present, world);
        else if (held.Count > 0 && !IsPlannedFor(batches)) Plan(batches);

        moving.Clear();
        foreach (var batch in batches)
        {
            if (!IsHeld(batch)) moving.Add(batch);
            else if (batch.Shading == Shading.Blended && parts[batch].Lying is { } lying) moving.Add(lying);
        }
        return CollectionsMarshal.AsSpan(moving);
    }

    /// <summary>
    /// Starts the bound world target as a copy of the picture, with its depth, but for the tiles that the water alone fills:
    /// those are left as they are, for the water to be drawn over untested.
    /// </summary>
    public void Fill(RenderTarget world)
    {
        if (held.Count == 0) world.Clear(view.Background);
        else
            foreach (var rect in tiles.Copied) picture.CopyTo(world, rect);
    }

    /// <summary>Where the water alone fills the frame, and where the picture is copied; none while the picture holds nothing.</summary>
    public WaterTiles? Tiles => held.Count == 0 ? null : tiles;

    bool IsPlannedFor(ReadOnlySpan<MeshBatch> batches)
    {
        int found = 0;
        foreach (var batch in batches)
        {
            if (batch.Shading != Shading.Water) continue;
            if (found == plannedWater.Count || plannedWater[found] != batch || plannedVersions[found] != batch.Version) return false;
            found++;
        }
        return found == plannedWater.Count;
    }

    void Plan(ReadOnlySpan<MeshBatch> batches)
    {
        plannedWater.Clear();
        plannedVersions.Clear();
        foreach (var batch in batches)
        {
            if (batch.Shading != Shading.Water) continue;
            plannedWater.Add(batch);
            plannedVersions.Add(batch.Version);
        }

        if (seaLevel is { } level)
            tiles.Plan(CollectionsMarshal.AsSpan(drawn), CollectionsMarshal.AsSpan(plannedWater), view.WorldToClip, view.Width, view.Height, level);
        else tiles.CopyAll(view.Width, view.Height);
    }

    bool IsStill(MeshBatch batch, ReadOnlySpan<MeshBatch> batches) => MayBeHeld(batch, isWorldHidden) && batch.Shading switch
    {
        Shading.Lit or Shading.Unlit => true,
        Shading.Blended => seaLevel is { } level && Parted(batch, batches, level).Raised is not null,
        _ => false,
    };

    bool IsStillAndOpaque(MeshBatch batch) => MayBeHeld(batch, isWorldHidden) && batch.Shading is Shading.Lit or Shading.Unlit;

    /// <summary>The highest point of the water this frame, if there is any.</summary>
    float? seaLevel;

    static float? SeaLevel(ReadOnlySpan<MeshBatch> batches)
    {
        float? highest = null;
        foreach (var batch in batches)
        {
            if (batch.Shading != Shading.Water) continue;
            foreach (ref readonly var copy in batch.Instances)
                foreach (ref readonly var vertex in batch.Mesh.Vertices.AsSpan())
                    highest = MathF.Max(highest ?? float.MinValue, Vector3.Transform(vertex.Position, copy.World).Y);
        }
        return highest;
    }

    /// <summary>
    /// Splits the batch's triangles into those that lie above the sea and on the still ground at every corner in every copy,
    /// and the rest.
    /// </summary>
    (int Version, MeshBatch? Raised, MeshBatch? Lying) Parted(MeshBatch batch, ReadOnlySpan<MeshBatch> batches, float level)
    {
        if (parts.TryGetValue(batch, out var known) && known.Version == batch.Version) return known;

        var mesh = batch.Mesh;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var copy in batch.Instances)
            foreach (var vertex in mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, copy.World);
                (min, max) = (Vector2.Min(min, new(point.X, point.Z)), Vector2.Max(max, new(point.X, point.Z)));
            }
        var ground = new GroundMap([.. batches.ToArray().Where(IsStillAndOpaque)], min, max);

        var (raised, lying) = (new List<int>(), new List<int>());
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            bool isRaised = true;
            foreach (ref readonly var copy in batch.Instances)
                for (int corner = i; corner < i + 3 && isRaised; corner++)
                {
                    var point = Vector3.Transform(mesh.Vertices[mesh.Indices[corner]].Position, copy.World);
                    isRaised = point.Y > level + AboveTheSea && ground.Bears(point);
                }
            (isRaised ? raised : lying).AddRange(mesh.Indices.AsSpan(i, 3));
        }

        if (raised.Count == 0) (raised, lying) = ([], []);
        return parts[batch] = (batch.Version, Reused(known.Raised, raised), Reused(known.Lying, lying));

        // A batch that is only moved back to where it was keeps its parts, so that a level after a level makes none.
        MeshBatch? Reused(MeshBatch? old, List<int> indices)
        {
            if (old is not null && old.Mesh.Indices.AsSpan().SequenceEqual(CollectionsMarshal.AsSpan(indices))) return batch.Part(old.Mesh);
            if (old is not null) meshes.Forget(old.Mesh);
            return indices.Count == 0 ? null : batch.Part(new(mesh.Vertices, [.. indices]));
        }
    }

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

    bool IsHeldAsItWas(MeshBatch batch)
    {
        int index = held.IndexOf(batch);
        return index >= 0 && heldVersions[index] == batch.Version;
    }

    bool HasNewlySettled(ReadOnlySpan<MeshBatch> batches)
    {
        foreach (var batch in batches)
            if (IsStill(batch, batches) && !IsHeld(batch)) return true;
        return false;
    }

    void Redraw(ReadOnlySpan<MeshBatch> batches,
        (Matrix4x4 WorldToClip, Vector3 TowardsEye, Color Background, int Width, int Height) present, RenderTarget world)
    {
        view = present;

        // What is held and has not changed stays, though it would not settle now: a level held under the cover outlasts its going.
        drawn.Clear();
        foreach (var batch in batches)
            if (IsStill(batch, batches) || IsHeldAsItWas(batch)) drawn.Add(batch);
        held.Clear();
        heldVersions.Clear();
        foreach (var batch in drawn)
        {
            held.Add(batch);
            heldVersions.Add(batch.Version);
        }
        if (held.Count == 0) return;

        drawn.Clear();
        foreach (var batch in held) drawn.Add(batch.Shading == Shading.Blended ? parts[batch].Raised! : batch);
        picture.Bind(world.Width, world.Height);
        picture.Clear(present.Background);
        meshes.Draw(CollectionsMarshal.AsSpan(drawn), present.WorldToClip, present.TowardsEye);
        gl.DepthMask(true);
        world.Bind(world.Width, world.Height);

        // The tiles are planned in the next frame, if the picture lasts that long: a camera on the move has it drawn anew each frame.
        tiles.CopyAll(world.Width, world.Height);
        plannedWater.Clear();
        plannedVersions.Clear();
    }
}
