/*
 * Supplies only the scale write; ThereAndBackTween does the timing and turns back at each end.
 */
namespace Quayside.Game;

/// <summary>Pulses a node's local scale.</summary>
public sealed class ScaleYOYOTween(
    Node node,
    Vector3 startScale,
    Vector3 endScale,
    float duration,
    int loopCount = TweenMgr.Endless,
    Func<float, float>? easeFunc = null,
    Action? endCall = null)
    : ThereAndBackTween<Vector3>(node, startScale, endScale, duration, loopCount, easeFunc, endCall)
{
    /// <summary>
    /// Sets the scale outright from the two ends, ignoring the node's current one.
    /// </summary>
    protected override void Write(float t) => ((Node)target!).LocalScale = Maths.Lerp(startValue, endValue, t);
}
