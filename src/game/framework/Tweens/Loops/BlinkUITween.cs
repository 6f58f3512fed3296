/*
 * Takes the graphic's colour once, at construction, and leaves the timing and the swapping of
 * alphas to BlinkingTween.
 */
namespace Quayside.Game;

/// <summary>Blinks a UI image or text.</summary>
public sealed class BlinkUITween(
    UiGraphic graphic,
    float startAlpha,
    float tarAlpha,
    float duration,
    int loopCount,
    Func<float, float>? easeFunc = null,
    Action? endCall = null)
    : BlinkingTween(graphic, graphic.Colour, startAlpha, tarAlpha, duration, loopCount, easeFunc, endCall)
{
    /// <summary>
    /// Writes the whole colour, so a tint set elsewhere meanwhile is overwritten.
    /// </summary>
    protected override void Write(Colour value) => ((UiGraphic)target!).Colour = value;
}
