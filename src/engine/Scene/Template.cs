namespace Quayside.Engine;

/// <summary>A recipe for a tree of nodes. Every instance is built afresh, and wakes with all its values in place.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>An instance that belongs to no scene yet, so none of its components has been created.</summary>
    public Node Build() => build();

    /// <summary>
    /// An instance with the template's local pose, under <paramref name="parent"/> or at the root of the scene.
    /// </summary>
    public Node MakeInstance(Node? parent = null)
    {
        var node = build();
        node.SetParent(parent, keepWorldPose: false);
        return node;
    }
}
