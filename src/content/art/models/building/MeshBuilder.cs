namespace Quayside.Content;

/// <summary>Gathers shapes into one indexed mesh. <see cref="At"/> gives a builder that adds to the same mesh at another place.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>Faces that meet at less than about 52 degrees are shaded as one round surface.</summary>
    const float SmoothCosine = 0.61f;

    readonly List<Vertex> vertices;
    readonly List<int> indices;
    readonly Matrix4x4 place, normalPlace;

    public MeshBuilder() : this([], [], Matrix4x4.Identity) { }

    MeshBuilder(List<Vertex> vertices, List<int> indices, Matrix4x4 place)
    {
        (this.vertices, this.indices, this.place) = (vertices, indices, place);
        Matrix4x4.Invert(place, out var inverse);
        normalPlace = Matrix4x4.Transpose(inverse);
    }

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));
    public MeshBuilder At(Vector3 position) => Within(Matrix4x4.CreateTranslation(position));
    public MeshBuilder Turned(float x = 0, float y = 0, float z = 0) => Within(Matrix4x4.CreateFromQuaternion(Angles.Euler(x, y, z)));
    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);
    public MeshBuilder Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    /// <summary>For things on a wall that faces -z: outlines stand upright, and lofts grow out of the wall.</summary>
    public MeshBuilder Upright() => Turned(x: -90);

    /// <summary>Adds a copy of a finished mesh. With a tint, its painted parts take that colour for good.</summary>
    public MeshBuilder Add(Mesh mesh, Color? tint = null)
    {
        int first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            var painted = vertex.Color * Color.Lerp(Color.White, tint ?? Color.White, vertex.Paint);
            Append(tint is null ? vertex : vertex with { Color = painted, Paint = 0 });
        }
        foreach (int index in mesh.Indices) indices.Add(first + index);
        return this;
    }

    /// <summary>Stretches a skin over the rings, from the first to the last, and closes the last with a lid.</summary>
    public MeshBuilder Loft(Outline outline, params Ring[] rings) =>
        Skin(outline, rings, hasLid: true).Flat(inset => outline(inset + rings[^1].Inset), rings[^1].Y, rings[^1].Coat);

    /// <summary>A loft without a lid.</summary>
    public MeshBuilder Band(Outline outline, params Ring[] rings) => Skin(outline, rings, hasLid: false);

    /// <summary>A level shape that faces up.</summary>
    public MeshBuilder Flat(Outline outline, float y, Coat coat)
    {
        Dictionary<Vertex, int> shared = [];
        foreach (var (a, b, c) in Outlines.Triangles(outline(0)))
            foreach (var point in (ReadOnlySpan<Vector2>)[a, c, b]) Corner(shared, new(point.X, y, point.Y), Vector3.UnitY, coat);
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>For scenery under a fixed camera: leaves out every face that is turned away from it.</summary>
    public Mesh BuildSeenAlong(Vector3 view)
    {
        List<int> seen = [];
        for (int i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), view) < 0) seen.AddRange(indices[i], indices[i + 1], indices[i + 2]);
        }
        return new([.. vertices], [.. seen]);
    }

    MeshBuilder Within(Matrix4x4 local) => new(vertices, indices, local * place);

    MeshBuilder Skin(Outline outline, Ring[] rings, bool hasLid)
    {
        var rows = Array.ConvertAll(rings, ring => Array.ConvertAll(outline(ring.Inset), point => new Vector3(point.X, ring.Y, point.Y)));
        int bands = rings.Length - 1, sides = rows[0].Length;
        Dictionary<Vertex, int> shared = [];

        // A face's vector is as long as the face is large, so that a small bevel does not bend the light on a wide side.
        var faces = new Vector3[bands, sides];
        for (int band = 0; band < bands; band++)
            for (int side = 0; side < sides; side++)
                faces[band, side] = Face(band, side);

        for (int band = 0; band < bands; band++)
        {
            for (int side = 0; side < sides; side++)
            {
                Triangle(band, side, [(band, side), (band + 1, side), (band, side + 1)]);
                Triangle(band, side, [(band, side + 1), (band + 1, side), (band + 1, side + 1)]);
            }
        }
        return this;

        Vector3 Point(int row, int column) => rows[row][column % sides];

        Vector3 Face(int band, int side) =>
            Vector3.Cross(Point(band + 1, side) - Point(band, side + 1), Point(band + 1, side + 1) - Point(band, side));

        void Triangle(int band, int side, ReadOnlySpan<(int Row, int Column)> corners)
        {
            var first = Point(corners[0].Row, corners[0].Column);
            var area = Vector3.Cross(Point(corners[1].Row, corners[1].Column) - first, Point(corners[2].Row, corners[2].Column) - first);
            if (area.LengthSquared() < 1e-12f) return;

            foreach (var (row, column) in corners)
            {
                var coat = rings[rings[band + 1].Blends ? row : band + 1].Coat;
                Corner(shared, Point(row, column), NormalAt(row, column, Vector3.Normalize(faces[band, side])), coat);
            }
        }

        Vector3 NormalAt(int row, int column, Vector3 own)
        {
            if (hasLid && row == bands && own.Y > SmoothCosine) return Vector3.UnitY;

            var sum = Vector3.Zero;
            for (int band = Math.Max(row - 1, 0); band <= Math.Min(row, bands - 1); band++)
            {
                for (int side = column - 1; side <= column; side++)
                {
                    var face = faces[band, (side + sides) % sides];
                    if (Vector3.Dot(face, own) > SmoothCosine * face.Length()) sum += face;
                }
            }
            return Vector3.Normalize(sum);
        }
    }

    void Corner(Dictionary<Vertex, int> shared, Vector3 position, Vector3 normal, Coat coat)
    {
        var vertex = new Vertex(position, normal, coat.Color, coat.Paint);
        if (shared.TryAdd(vertex, vertices.Count)) Append(vertex);
        indices.Add(shared[vertex]);
    }

    void Append(Vertex vertex) => vertices.Add(vertex with
    {
        Position = Vector3.Transform(vertex.Position, place),
        Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalPlace)),
    });
}
