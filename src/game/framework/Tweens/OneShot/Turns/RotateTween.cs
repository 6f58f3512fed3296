namespace Quayside.Game;

/// <summary>Turns a node in the world. Each angle runs on its own without wrapping: 350 to 10 passes through 180.</summary>
public sealed class RotateTween(
    Node node, Vector3 startEuler, Vector3 tarEuler, float duration, Func<float, float>? easeFunc = null, Action? endCall = null)
    : OneShotTween<Vector3>(node, startEuler, tarEuler, duration, easeFunc, endCall)
{
    protected override void Write(float t, float delt) => ((Node)target!).Euler = Maths.Lerp(startValue, endValue, t);
}
