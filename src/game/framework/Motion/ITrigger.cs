namespace Quayside.Game;

/// <summary>
/// For a component that wants to hear, through a <see cref="TriggerAdapter"/>, of entries into another node's box.
/// </summary>
public interface ITrigger
{
    void OnEntered(HitBox other, HitBox self);
}
