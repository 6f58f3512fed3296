/*
 * Turns a node from the forward direction it has at construction towards tarDirec.
 */
namespace Quayside.Game;

/// <summary>Turns a node's forward direction into another.</summary>
public sealed class RotateForwardTween(
    Node node, Vector3 tarDirec, float duration, Func<float, float>? easeFunc = null, Action? endCall = null)
    : OneShotTween<Vector3>(node, node.Forward, tarDirec, duration, easeFunc, endCall)
{
    /// <summary>
    /// Blends along a straight line: halfway from (1, 0, 0) to (0, 0, 1) is (0.5, 0, 0.5), shorter
    /// than either end.
    /// </summary>
    protected override void Write(float t, float delt) => ((Node)target!).Forward = Maths.Lerp(startValue, endValue, t);
}
