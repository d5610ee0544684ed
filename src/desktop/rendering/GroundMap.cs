namespace Quayside.Desktop;

/// <summary>
/// The height of the opaque ground seen from above, on a grid: where the still meshes have a surface that faces the sky, and
/// how high it is. It tells a see-through triangle that lies on that ground from one that hangs out over the sea.
/// </summary>
sealed class GroundMap
{
    const float Cell = 0.2f;

    /// <summary>How far a point may stand above the ground under it and still be taken to lie on it.</summary>
    const float Lying = 0.06f;

    readonly float[] heights;
    readonly Vector2 origin;
    readonly int across, down;

    public GroundMap(ReadOnlySpan<MeshBatch> still, Vector2 min, Vector2 max)
    {
        origin = min - new Vector2(Cell);
        (across, down) = ((int)((max.X - origin.X) / Cell) + 2, (int)((max.Y - origin.Y) / Cell) + 2);
        heights = new float[across * down];
        Array.Fill(heights, float.NegativeInfinity);
        foreach (var batch in still)
            foreach (ref readonly var copy in batch.Instances)
                for (int i = 0; i < batch.Mesh.Indices.Length; i += 3)
                    Add(Corner(batch, copy, i), Corner(batch, copy, i + 1), Corner(batch, copy, i + 2));

        static Vector3 Corner(MeshBatch batch, in MeshInstance copy, int index) =>
            Vector3.Transform(batch.Mesh.Vertices[batch.Mesh.Indices[index]].Position, copy.World);
    }

    /// <summary>There is ground under the point and all round it, no lower than a little beneath it.</summary>
    public bool Bears(Vector3 point)
    {
        var (x, z) = Place(new(point.X, point.Z));
        for (int row = z - 1; row <= z + 1; row++)
            for (int column = x - 1; column <= x + 1; column++)
            {
                if (column < 0 || row < 0 || column >= across || row >= down) return false;
                if (heights[row * across + column] < point.Y - Lying) return false;
            }
        return true;
    }

    (int X, int Z) Place(Vector2 point)
    {
        var cell = (point - origin) / Cell;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    /// <summary>Raises the cells whose middles the triangle covers, seen from above, to its height there.</summary>
    void Add(Vector3 a, Vector3 b, Vector3 c)
    {
        var (a2, b2, c2) = (new Vector2(a.X, a.Z), new Vector2(b.X, b.Z), new Vector2(c.X, c.Z));
        float area = Cross(b2 - a2, c2 - a2);
        if (MathF.Abs(area) < 1e-6f) return;

        var (low, high) = (Place(Vector2.Min(a2, Vector2.Min(b2, c2))), Place(Vector2.Max(a2, Vector2.Max(b2, c2))));
        for (int row = Math.Max(low.Z, 0); row <= Math.Min(high.Z, down - 1); row++)
            for (int column = Math.Max(low.X, 0); column <= Math.Min(high.X, across - 1); column++)
            {
                var middle = origin + new Vector2(column + 0.5f, row + 0.5f) * Cell;
                float u = Cross(c2 - b2, middle - b2) / area, v = Cross(a2 - c2, middle - c2) / area, w = 1 - u - v;
                if (u < 0 || v < 0 || w < 0) continue;

                ref float height = ref heights[row * across + column];
                height = MathF.Max(height, u * a.Y + v * b.Y + w * c.Y);
            }

        static float Cross(Vector2 p, Vector2 q) => p.X * q.Y - p.Y * q.X;
    }
}
