namespace Quayside.Game;

/// <summary>Moves a UI element's anchored position. Like all moves it follows an ease that overshoots.</summary>
public sealed class MoveTween(
    UiNode node, Vector2 endPos, float duration, Func<float, float>? easeFunc = null, Action? endCall = null)
    : OneShotTween<Vector2>(node, node.AnchoredPosition, endPos, duration, easeFunc, endCall)
{
    protected override void Write(float t, float delt) =>
        ((UiNode)target!).AnchoredPosition = Vector2.Lerp(startValue, endValue, t);
}

/// <summary>Moves a node in the world or in its parent. Without a target it ends at once, and makes no end call.</summary>
public class MoveTweenV3(
    Node? node, Vector3 endPos, float duration, Func<float, float>? easeFunc = null, bool isLocal = false, Action? endCall = null)
    : OneShotTween<Vector3>(node, node?.PositionIn(isLocal) ?? default, endPos, duration, easeFunc, endCall)
{
    public bool isLocal = isLocal;

    public override void DOStep(float delt)
    {
        finish |= target is null;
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

/// <summary>Moves a node along a quadratic Bézier curve that bends towards a control point.</summary>
public class BezierMoveTweenV3(
    Node node,
    Vector3 midPos,
    Vector3 endPos,
    float duration,
    Func<float, float>? easeFunc = null,
    bool isLocal = false,
    Action? endCall = null)
    : OneShotTween(node, duration, easeFunc, endCall)
{
    public Vector3 startPos = node.PositionIn(isLocal);
    public Vector3 endPos = endPos;
    public Func<float, Vector3> func = Tool.createQuadBezierCurveV3(node.PositionIn(isLocal), midPos, endPos);
    public bool isLocal = isLocal;

    protected override void Write(float t, float delt) => ((Node)target!).SetPositionIn(isLocal, func(t));
}

/// <summary>A curved move whose control point is drawn at random from the box between its ends.</summary>
public sealed class RandBezierMoveTweenV3(
    Node node, Vector3 endPos, float duration, Func<float, float>? easeFunc = null, bool isLocal = false, Action? endCall = null)
    : BezierMoveTweenV3(
        node, Tool.GetRandPosBetweenVec3s(node.PositionIn(isLocal), endPos), endPos, duration, easeFunc, isLocal, endCall);
