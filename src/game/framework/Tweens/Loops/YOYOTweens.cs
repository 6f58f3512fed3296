/*
 * Swings a colour, scale or position between two ends that the caller supplies, so nothing is read
 * from the target at the start. ThereAndBackTween keeps the time and loops and calls Write with a
 * share t; each class here only blends startValue and endValue by t and sets one property.
 */
namespace Quayside.Game;

/// <summary>Swings the colour of a UI image or text.</summary>
public sealed class ColorYOYOTween(
    UiGraphic graphic,
    Colour startColor,
    Colour endColor,
    float duration,
    int loopCount = TweenMgr.Endless,
    Func<float, float>? easeFunc = null,
    Action? endCall = null)
    : ThereAndBackTween<Colour>(graphic, startColor, endColor, duration, loopCount, easeFunc, endCall)
{
    /// <summary>
    /// Replaces the whole colour, alpha included, so a FadeUITween on the same graphic would
    /// compete with it.
    /// </summary>
    protected override void Write(float t) => ((UiGraphic)target!).Colour = Colour.Lerp(startValue, endValue, t);
}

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
    protected override void Write(float t) => ((Node)target!).LocalScale = Maths.Lerp(startValue, endValue, t);
}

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
    /// OnArrival reads this field, not the constructor argument, so a change made while the tween
    /// runs still counts.
    /// </summary>
    public MoveActionEnum moveActionEnum = moveActionEnum;

    protected override MoveActionEnum OnArrival => moveActionEnum;

    /// <summary>
    /// Sets an absolute position, overwriting whatever else moved the node since the last write.
    /// </summary>
    protected override void Write(float t) => ((Node)target!).Position = Maths.Lerp(startValue, endValue, t);
}

/// <summary>Moves a UI element between two anchored positions, again and again; their z is ignored.</summary>
public sealed class MoveUIYOYOTween(
    UiNode node,
    Vector3 startPos,
    Vector3 endPos,
    float duration,
    int loopCount = TweenMgr.Endless,
    MoveActionEnum moveActionEnum = MoveActionEnum.YOYO,
    Func<float, float>? easeFunc = null,
    Action? endCall = null)
    : MoveYOYOTween(node, startPos, endPos, duration, loopCount, moveActionEnum, easeFunc, endCall)
{
    /// <summary>
    /// Blends all three axes, then drops z: halfway from (0, 0, 5) to (100, 40, 9) gives (50, 20).
    /// </summary>
    protected override void Write(float t) => ((UiNode)target!).AnchoredPosition = Maths.Lerp(startValue, endValue, t).XY();
}
