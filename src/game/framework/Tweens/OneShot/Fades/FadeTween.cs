namespace Quayside.Game;

/// <summary>Fades a sprite. Like all fades it holds the red, green and blue that it started with.</summary>
public sealed class FadeTween(
    SpriteView sprite, float tarAlpha, float duration, Func<float, float>? easeFunc = null, Action? endCall = null)
    : OneShotTween<Colour>(sprite, sprite.Colour, sprite.Colour.WithAlpha(tarAlpha), duration, easeFunc, endCall)
{
    protected override void Write(float t, float delt) => ((SpriteView)target!).Colour = Colour.Lerp(startValue, endValue, t);
}
