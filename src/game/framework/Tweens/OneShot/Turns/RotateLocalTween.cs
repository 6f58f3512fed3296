namespace Quayside.Game;

/// <summary>Turns a node in its parent, angle by angle.</summary>
public sealed class RotateLocalTween(
    Node node, Vector3 startEuler, Vector3 tarEuler, float duration, Func<float, float>? easeFunc = null, Action? endCall = null)
    : OneShotTween<Vector3>(node, startEuler, tarEuler, duration, easeFunc, endCall)
{
    protected override void Write(float t, float delt) => ((Node)target!).LocalEuler = Maths.Lerp(startValue, endValue, t);
}
