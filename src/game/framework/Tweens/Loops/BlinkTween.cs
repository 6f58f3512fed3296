namespace Quayside.Game;

/// <summary>Blinks a sprite. Without a target it ends at once, and makes no end call.</summary>
public sealed class BlinkTween(
    SpriteView? sprite,
    float startAlpha,
    float tarAlpha,
    float duration,
    int loopCount,
    Func<float, float>? easeFunc = null,
    Action? endCall = null)
    : BlinkingTween(sprite, sprite?.Colour ?? default, startAlpha, tarAlpha, duration, loopCount, easeFunc, endCall)
{
    public override void DOStep(float delt)
    {
        if (target is null)
            finish = true;
        else
            base.DOStep(delt);
    }

    protected override void Write(Colour value) => ((SpriteView)target!).Colour = value;
}
