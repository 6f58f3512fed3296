namespace Quayside.Engine;

/// <summary>Lets a template be written as one expression.</summary>
public static class NodeBuilding
{
    /// <summary>Attaches components and gives the node back.</summary>
    public static TNode With<TNode>(this TNode node, params ReadOnlySpan<Component> components)
        where TNode : Node
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }
}
