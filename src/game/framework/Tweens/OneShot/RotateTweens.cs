namespace Quayside.Game;

/// <summary>Turns a node in the world. Each angle runs on its own without wrapping: 350 to 10 passes through 180.</summary>
public sealed class RotateTween(
    Node node, Vector3 startEuler, Vector3 tarEuler, float duration, Func<float, float>? easeFunc = null, Action? endCall = null)
    : OneShotTween<Vector3>(node, startEuler, tarEuler, duration, easeFunc, endCall)
{
    protected override void Write(float t, float delt) => ((Node)target!).Euler = Maths.Lerp(startValue, endValue, t);
}

/// <summary>Turns a node in its parent, angle by angle.</summary>
public sealed class RotateLocalTween(
    Node node, Vector3 startEuler, Vector3 tarEuler, float duration, Func<float, float>? easeFunc = null, Action? endCall = null)
    : OneShotTween<Vector3>(node, startEuler, tarEuler, duration, easeFunc, endCall)
{
    protected override void Write(float t, float delt) => ((Node)target!).LocalEuler = Maths.Lerp(startValue, endValue, t);
}

/// <summary>Turns a node's forward direction into another.</summary>
public sealed class RotateForwardTween(
    Node node, Vector3 tarDirec, float duration, Func<float, float>? easeFunc = null, Action? endCall = null)
    : OneShotTween<Vector3>(node, node.Forward, tarDirec, duration, easeFunc, endCall)
{
    protected override void Write(float t, float delt) => ((Node)target!).Forward = Maths.Lerp(startValue, endValue, t);
}

/// <summary>Carries a node round an axis at an even rate, whatever the ease, and through all of its last frame.</summary>
public sealed class RotateAroundTween(
    Node node,
    Vector3 point,
    Vector3 axis,
    float angel,
    float duration,
    Func<float, float>? easeFunc = null,
    Action? endCall = null)
    : OneShotTween(node, duration, easeFunc, endCall)
{
    public Vector3 point = point;
    public Vector3 axis = axis;
    public float angel = angel;

    /// <summary>Degrees a second. A turn without duration has no rate: it is made all at once.</summary>
    public float perAngel = duration > 0 ? angel / duration : 0;

    protected override void Write(float t, float delt) =>
        ((Node)target!).RotateAround(point, axis, duration > 0 ? perAngel * delt : angel);
}
