/*
 * Adds a choice of arrival behaviour to ThereAndBackTween, which reads it through OnArrival at
 * each step.
 */
namespace Quayside.Game;

/// <summary>Moves a node between two places in the world, again and again.</summary>
public class MoveYOYOTween(
    Node node,
    Vector3 startPos,
    Vector3 endPos,
    float duration,
    int loopCount = TweenMgr.Endless,
    MoveActionEnum moveActionEnum = MoveActionEnum.YOYO,
    Func<float, float>? easeFunc = null,
    Action? endCall = null)
    : ThereAndBackTween<Vector3>(node, startPos, endPos, duration, loopCount, easeFunc, endCall)
{
    /// <summary>
    /// Can be changed while the tween runs; the next step follows it.
    /// </summary>
    public MoveActionEnum moveActionEnum = moveActionEnum;

    protected override MoveActionEnum OnArrival => moveActionEnum;

    /// <summary>
    /// MoveUIYOYOTween overrides this to write an anchored offset instead.
    /// </summary>
    protected override void Write(float t) => ((Node)target!).Position = Maths.Lerp(startValue, endValue, t);
}
