namespace Quayside.Engine;

/// <summary>
/// For a component beside a <see cref="HitBox"/> that wants to know when a trigger and another box come to overlap.
/// </summary>
public interface IEntryListener
{
    /// <summary>Called on the nodes of both boxes after a fixed step, once until they have parted again.</summary>
    void OnEntered(HitBox other);
}
