namespace Quayside.Game;

/// <summary>A curved move whose control point is drawn at random from the box between its ends.</summary>
public sealed class RandBezierMoveTweenV3(
    Node node, Vector3 endPos, float duration, Func<float, float>? easeFunc = null, bool isLocal = false, Action? endCall = null)
    : BezierMoveTweenV3(
        node, Tool.GetRandPosBetweenVec3s(node.PositionIn(isLocal), endPos), endPos, duration, easeFunc, isLocal, endCall);
