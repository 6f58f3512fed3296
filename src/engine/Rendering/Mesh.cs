namespace Quayside.Engine;

/// <summary>Indexed triangles that never change. A triangle's front is the side on which cross(b - a, c - a) points.</summary>
public sealed class Mesh
{
    public Mesh(string name, Vertex[] vertices, int[] indices)
    {
        (Name, Vertices, Indices) = (name, vertices, indices);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = vertices.Length == 0 ? default : new Box((min + max) / 2, max - min);
    }

    public string Name { get; }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Box Bounds { get; }
}
