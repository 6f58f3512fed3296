namespace Quayside.Game;

/// <summary>
/// The framework's class-wide toolbox, one file to a topic. This one walks the scene tree; a walk reads the number of
/// children again at each step, so one that removes them must go from the last to the first.
/// </summary>
public sealed partial class Tool : Component
{
    public static void ChildrenAction(Node node, Action<Node>? action) =>
        node.ChildrenAction((child, _) => action?.Invoke(child));

    public static void ChildrenAction(Node node, Action<Node, int>? action) => node.ChildrenAction(action);

    public static void ReverseChildrenAction(Node node, Action<Node>? action) => node.ChildrenActionReverse(action);

    /// <summary>Visits a node and then its children's trees, leaving out whatever has been destroyed meanwhile.</summary>
    public static void TravelateExecute(Node? node, Action<Node> action)
    {
        if (node is not { Exists: true })
            return;
        action(node);
        for (var i = 0; i < node.Children.Count; i++)
            TravelateExecute(node.Children[i], action);
    }

    public static void ResetRectTransAnchor(UiNode node) => node.LowAnchor = node.HighAnchor = new Vector2(0.5f);
}
