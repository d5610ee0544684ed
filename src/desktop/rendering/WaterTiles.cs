using System.Runtime.InteropServices;

namespace Quayside.Desktop;

/// <summary>A rectangle of a target's pixels, counted from its bottom left corner as OpenGL counts them.</summary>
readonly record struct PixelRect(int X, int Y, int Width, int Height);

/// <summary>
/// Where the still layer's picture needs no copying, because the water alone fills it: tiles of the target in which no still
/// mesh rises above the sea and the sea covers every sample. The copy is a plain memory copy on the drawing thread, the
/// largest part of its frame in a large window, and most of a harbour is open sea. There the water is drawn without the
/// depth test, which sets every sample's colour and depth afresh, before anything that is tested against them.
/// </summary>
sealed class WaterTiles
{
    /// <summary>In pixels: the rasteriser's own tiles are as large.</summary>
    public const int Tile = 64;

    /// <summary>How far a still triangle's corners may stand off the pixels that it covers: its samples lie within one.</summary>
    const float Reach = 1;

    readonly List<PixelRect> copied = [], waterOnly = [];

    /// <summary>Where the picture is copied: all of the target when the water fills nothing.</summary>
    public ReadOnlySpan<PixelRect> Copied => CollectionsMarshal.AsSpan(copied);

    /// <summary>Where the water alone stands, and is drawn first and untested.</summary>
    public ReadOnlySpan<PixelRect> WaterOnly => CollectionsMarshal.AsSpan(waterOnly);

    /// <summary>Leaves the water no tiles of its own, so that the whole picture is copied.</summary>
    public void CopyAll(int width, int height)
    {
        copied.Clear();
        waterOnly.Clear();
        copied.Add(new(0, 0, width, height));
    }

    /// <param name="still">What the picture holds.</param>
    /// <param name="water">The water over it, which lies at <paramref name="seaLevel"/> or below.</param>
    public void Plan(ReadOnlySpan<MeshBatch> still, ReadOnlySpan<MeshBatch> water, in Matrix4x4 worldToClip, int width, int height,
        float seaLevel)
    {
        var toPixels = worldToClip * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(width / 2f, height / 2f, 1);
        var (across, down) = ((width + Tile - 1) / Tile, (height + Tile - 1) / Tile);
        var copies = new bool[across * down];
        foreach (var batch in still) MarkRaised(batch, toPixels, seaLevel, copies, across, down);

        var (corners, shore) = Outlined(water, toPixels);
        for (int row = 0; row < down; row++)
            for (int column = 0; column < across; column++)
            {
                ref bool copy = ref copies[row * across + column];
                if (copy) continue;
                var (min, max) = (new Vector2(column, row) * Tile - new Vector2(Reach), new Vector2(column + 1, row + 1) * Tile + new Vector2(Reach));
                copy = !IsInside((min + max) / 2, corners) || CrossesAny(shore, min, max);
            }

        copied.Clear();
        waterOnly.Clear();
        Gather(copies, across, down, width, height);
    }

    /// <summary>Marks the tiles that a triangle which rises above the sea may cover.</summary>
    static void MarkRaised(MeshBatch batch, in Matrix4x4 toPixels, float seaLevel, bool[] copies, int across, int down)
    {
        var (vertices, indices) = (batch.Mesh.Vertices, batch.Mesh.Indices);
        foreach (var copy in batch.Instances)
            for (int i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (World(i), World(i + 1), World(i + 2));
                if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) <= seaLevel) continue;

                var (pa, pb, pc) = (Pixel(a, toPixels), Pixel(b, toPixels), Pixel(c, toPixels));
                var min = Vector2.Min(pa, Vector2.Min(pb, pc)) - new Vector2(Reach);
                var max = Vector2.Max(pa, Vector2.Max(pb, pc)) + new Vector2(Reach);
                var (left, bottom) = (TileOf(min.X, across), TileOf(min.Y, down));
                var (right, top) = (TileOf(max.X, across), TileOf(max.Y, down));
                for (int row = bottom; row <= top; row++)
                    for (int column = left; column <= right; column++) copies[row * across + column] = true;

                Vector3 World(int corner) => Vector3.Transform(vertices[indices[corner]].Position, copy.World);
            }
    }

    /// <summary>The tile a pixel's coordinate falls in, or the nearest one: off the target a triangle marks those at its edge.</summary>
    static int TileOf(float pixel, int tiles) => (int)Math.Clamp(MathF.Floor(pixel / Tile), 0, tiles - 1);

    static Vector2 Pixel(Vector3 world, in Matrix4x4 toPixels)
    {
        var point = Vector4.Transform(new Vector4(world, 1), toPixels);
        return new Vector2(point.X, point.Y) / point.W;
    }

    /// <summary>
    /// The corners of the water's triangles on the target, three by three, and the ends of the edges of its outline, two by two:
    /// its shores and its far rim. An edge inside the water runs one way in the triangle on one side of it and the other way in
    /// the one beyond; where it does not, as on an outline, or where the triangles fold over each other, the water may end there.
    /// </summary>
    static (List<Vector2> Corners, List<Vector2> Shore) Outlined(ReadOnlySpan<MeshBatch> water, in Matrix4x4 toPixels)
    {
        var corners = new List<Vector2>();

        // Neighbouring triangles may each have their own copy of a corner, for its colour: a point is known by its place.
        var (points, ids) = (new List<Vector3>(), new Dictionary<Vector3, int>());
        var turns = new Dictionary<long, int>();
        foreach (var batch in water)
        {
            var (vertices, indices) = (batch.Mesh.Vertices, batch.Mesh.Indices);
            foreach (var copy in batch.Instances)
                for (int i = 0; i < indices.Length; i += 3)
                {
                    var (a, b, c) = (Id(i), Id(i + 1), Id(i + 2));
                    foreach (int id in (ReadOnlySpan<int>)[a, b, c]) corners.Add(Pixel(points[id], toPixels));
                    Turn(a, b);
                    Turn(b, c);
                    Turn(c, a);

                    int Id(int corner)
                    {
                        var point = Vector3.Transform(vertices[indices[corner]].Position, copy.World);
                        point = new(MathF.Round(point.X, 4), MathF.Round(point.Y, 4), MathF.Round(point.Z, 4));
                        if (ids.TryGetValue(point, out int id)) return id;
                        points.Add(point);
                        return ids[point] = points.Count - 1;
                    }
                }
        }

        var shore = new List<Vector2>();
        foreach (var (edge, turn) in turns)
        {
            if (turn == 0) continue;
            shore.Add(Pixel(points[(int)(edge >> 32)], toPixels));
            shore.Add(Pixel(points[(int)edge], toPixels));
        }
        return (corners, shore);

        // Counts an edge onward when it runs from the point known first, backward when it runs the other way.
        void Turn(int from, int to)
        {
            var (low, high) = (Math.Min(from, to), Math.Max(from, to));
            long edge = (long)low << 32 | (uint)high;
            turns[edge] = turns.GetValueOrDefault(edge) + (from < to ? 1 : -1);
        }
    }

    static bool IsInside(Vector2 point, List<Vector2> corners)
    {
        for (int i = 0; i < corners.Count; i += 3)
        {
            var (ab, bc, ca) = (Cross(corners[i], corners[i + 1], point), Cross(corners[i + 1], corners[i + 2], point), Cross(corners[i + 2], corners[i], point));
            if ((ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0)) return true;
        }
        return false;

        static float Cross(Vector2 from, Vector2 to, Vector2 point) => (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
    }

    static bool CrossesAny(List<Vector2> ends, Vector2 min, Vector2 max)
    {
        for (int i = 0; i < ends.Count; i += 2)
            if (Crosses(ends[i], ends[i + 1], min, max)) return true;
        return false;
    }

    /// <summary>The segment passes through the rectangle, or touches it.</summary>
    static bool Crosses(Vector2 from, Vector2 to, Vector2 min, Vector2 max)
    {
        // The segment clipped to the rectangle, one axis at a time: whether anything of it is left.
        var (start, end, delta) = (0f, 1f, to - from);
        for (int axis = 0; axis < 2; axis++)
        {
            var (origin, step, low, high) = axis == 0 ? (from.X, delta.X, min.X, max.X) : (from.Y, delta.Y, min.Y, max.Y);
            if (step == 0)
            {
                if (origin < low || origin > high) return false;
                continue;
            }
            var (enter, leave) = ((low - origin) / step, (high - origin) / step);
            if (enter > leave) (enter, leave) = (leave, enter);
            (start, end) = (MathF.Max(start, enter), MathF.Min(end, leave));
            if (start > end) return false;
        }
        return true;
    }

    /// <summary>Runs of alike tiles along each row, and rows of alike runs stacked, clipped to the target.</summary>
    void Gather(bool[] copies, int across, int down, int width, int height)
    {
        var (previous, runs, since) = (new List<int>(), new List<int>(), 0);
        Runs(0, previous);
        for (int row = 1; row <= down; row++)
        {
            if (row < down) Runs(row, runs);
            else runs.Clear();
            if (CollectionsMarshal.AsSpan(runs).SequenceEqual(CollectionsMarshal.AsSpan(previous))) continue;

            for (int i = 0; i < previous.Count; i += 3)
            {
                var (x, y) = (previous[i] * Tile, since * Tile);
                (previous[i + 2] == 1 ? copied : waterOnly).Add(new(x, y, Math.Min(previous[i + 1] * Tile, width) - x, Math.Min(row * Tile, height) - y));
            }
            (previous, runs, since) = (runs, previous, row);
        }

        // Each run as three numbers: its first tile, the tile after its last, and 1 if it is copied.
        void Runs(int row, List<int> runs)
        {
            runs.Clear();
            for (int column = 0; column < across;)
            {
                int start = column;
                bool copy = copies[row * across + column];
                while (column < across && copies[row * across + column] == copy) column++;
                runs.AddRange(start, column, copy ? 1 : 0);
            }
        }
    }
}
