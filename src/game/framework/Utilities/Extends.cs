namespace Quayside.Game;

/// <summary>The framework's extension operations, one file to a topic. This one is about nodes and their children.</summary>
public static partial class Extends
{
    /// <summary>A new list of the children.</summary>
    public static List<Node> Children(this Node node) => [.. node.Children];

    /// <summary>First to last; an action that removes its child makes the walk skip the next one.</summary>
    public static void ChildrenAction(this Node node, Action<Node, int>? action)
    {
        for (var i = 0; i < node.Children.Count; i++)
            action?.Invoke(node.Children[i], i);
    }

    /// <summary>Last to first, so that the action may remove its child.</summary>
    public static void ChildrenActionReverse(this Node node, Action<Node>? action)
    {
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            // An action may have removed more children than its own.
            if (i < node.Children.Count)
                action?.Invoke(node.Children[i]);
        }
    }

    /// <summary>Visits the node and then its children's trees.</summary>
    public static void TraversalExecute(this Node node, Action<Node> action)
    {
        action(node);
        for (var i = 0; i < node.Children.Count; i++)
            node.Children[i].TraversalExecute(action);
    }

    public static UiNode? RectTrans(this Node? node) => node as UiNode;

    public static void ResPutChildren(this Node trans, string? prefabUrl) => trans.ResPutChildren(prefabUrl, action: null);

    /// <summary>Shows each child to the action, last to first, and returns it to the pool unless it is excepted.</summary>
    public static void ResPutChildren(
        this Node gameObject, string? prefabUrl, Action<Node>? action, Predicate<Node>? exceptCondi = null) =>
        gameObject.ChildrenActionReverse(child =>
        {
            action?.Invoke(child);
            if (exceptCondi?.Invoke(child) != true)
                ResMgr.Put(prefabUrl, child);
        });

    public static void SetAlpha(this SpriteView sprite, float alpha) => sprite.Colour = sprite.Colour.WithAlpha(alpha);

    internal static Vector3 PositionIn(this Node node, bool local) => local ? node.LocalPosition : node.Position;

    internal static void SetPositionIn(this Node node, bool local, Vector3 position)
    {
        if (local)
            node.LocalPosition = position;
        else
            node.Position = position;
    }
}
