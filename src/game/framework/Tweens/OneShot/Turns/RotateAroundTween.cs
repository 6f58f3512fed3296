namespace Quayside.Game;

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
