namespace Quayside.Game;

/// <summary>Moves a node in the world or in its parent. Without a target it ends at once, and makes no end call.</summary>
public class MoveTweenV3(
    Node? node, Vector3 endPos, float duration, Func<float, float>? easeFunc = null, bool isLocal = false, Action? endCall = null)
    : OneShotTween<Vector3>(node, node?.PositionIn(isLocal) ?? default, endPos, duration, easeFunc, endCall)
{
    public bool isLocal = isLocal;

    public override void DOStep(float delt)
    {
        if (target is null)
            finish = true;
        else
            base.DOStep(delt);
    }

    protected override void Write(float t, float delt)
    {
        var moved = (Node)target!;
        if (!moved.Exists)
        {
            if (!isLocal)
                Log.Info("1");
            throw new InvalidOperationException($"'{moved}' was destroyed while a tween was moving it.");
        }

        moved.SetPositionIn(isLocal, Vector3.Lerp(startValue, endValue, t));
    }
}
