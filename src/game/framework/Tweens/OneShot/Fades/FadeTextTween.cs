/*
 * Fades a label's alpha from the colour it has at construction, so create the tween only when the
 * fade should begin.
 */
namespace Quayside.Game;

/// <summary>Fades a rich-text label.</summary>
public sealed class FadeTextTween(
    UiRichText label, float tarAlpha, float duration, Func<float, float>? easeFunc = null, Action? endCall = null)
    : OneShotTween<Colour>(label, label.Colour, label.Colour.WithAlpha(tarAlpha), duration, easeFunc, endCall)
{
    protected override void Write(float t, float delt) => ((UiRichText)target!).Colour = Colour.Lerp(startValue, endValue, t);
}
