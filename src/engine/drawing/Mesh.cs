namespace Quayside.Engine;

/// <param name="Paint">How far the vertex takes the material's tint: 0 keeps its own colour, 1 multiplies the two.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Paint);

/// <summary>Indexed triangles that never change. A triangle's front is the side that Cross(b - a, c - a) points to.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;
}
