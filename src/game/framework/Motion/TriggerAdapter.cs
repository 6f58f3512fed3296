namespace Quayside.Game;

/// <summary>Passes each entry into its node's box on to other nodes.</summary>
public sealed class TriggerAdapter : Component, IEntryListener
{
    /// <summary>Each must have a component that is an <see cref="ITrigger"/>.</summary>
    public List<Node> triggerGos = [];

    public void OnEntered(HitBox other)
    {
        var self = Node.Require<HitBox>();
        foreach (var node in triggerGos)
            node.Require<ITrigger>().OnEntered(other, self);
    }
}
