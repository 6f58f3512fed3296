namespace Quayside.Game;

/// <summary>Moves a node in its parent. Without a target it does nothing, and never ends.</summary>
public sealed class LocalMoveTweenV3(
    Node? node, Vector3 endPos, float duration, Func<float, float>? easeFunc = null, Action? endCall = null)
    : MoveTweenV3(node, endPos, duration, easeFunc, isLocal: true, endCall)
{
    public override void DOStep(float delt)
    {
        if (target is not null)
            base.DOStep(delt);
    }
}
