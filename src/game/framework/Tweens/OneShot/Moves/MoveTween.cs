namespace Quayside.Game;

/// <summary>Moves a UI element's anchored position. Like all moves it follows an ease that overshoots.</summary>
public sealed class MoveTween(
    UiNode node, Vector2 endPos, float duration, Func<float, float>? easeFunc = null, Action? endCall = null)
    : OneShotTween<Vector2>(node, node.AnchorOffset, endPos, duration, easeFunc, endCall)
{
    protected override void Write(float t, float delt) =>
        ((UiNode)target!).AnchorOffset = Vector2.Lerp(startValue, endValue, t);
}
