namespace Quayside.Game;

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
    protected override void Write(float t) => ((UiNode)target!).AnchorOffset = Maths.Lerp(startValue, endValue, t).XY();
}
