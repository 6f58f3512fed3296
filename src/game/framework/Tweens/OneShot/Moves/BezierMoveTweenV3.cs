namespace Quayside.Game;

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
