/*
 * Supplies only the colour write; ThereAndBackTween keeps the time, turns round and counts loops.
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
    /// The base saturates t, so an overshooting ease stops at the end colours.
    /// </summary>
    protected override void Write(float t) => ((UiGraphic)target!).Colour = Colour.Lerp(startValue, endValue, t);
}
