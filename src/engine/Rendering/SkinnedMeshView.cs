namespace Quayside.Engine;

/// <summary>Draws a jointed mesh: each vertex is given in the space of the bone that it names, and moves with it.</summary>
public sealed class SkinnedMeshView : MeshView
{
    public const int MostBones = 12;

    public Node[] Bones { get; set; } = [];
}
