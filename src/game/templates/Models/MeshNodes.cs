namespace Quayside.Game;

/// <summary>Turns meshes into the nodes that show them.</summary>
internal static class MeshNodes
{
    /// <summary>A node of the mesh's own name, unless another is given.</summary>
    public static Node Shown(this Mesh mesh, Material material, string? name = null) =>
        new Node(name ?? mesh.Name).With(new MeshView { Mesh = mesh, Material = material });

    public static Node Anchor(string name, Vector3 position) => new(name) { LocalPosition = position };
}
