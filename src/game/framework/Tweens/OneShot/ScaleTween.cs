namespace Quayside.Game;

/// <summary>Changes a node's local scale. An ease that overshoots is cut at the end value.</summary>
public sealed class ScaleTween(
    Node node, Vector3 tarScale, float duration, Func<float, float>? easeFunc = null, Action? endCall = null)
    : OneShotTween<Vector3>(node, node.LocalScale, tarScale, duration, easeFunc, endCall)
{
    protected override void Write(float t, float delt) => ((Node)target!).LocalScale = Maths.Lerp(startValue, endValue, t);
}
