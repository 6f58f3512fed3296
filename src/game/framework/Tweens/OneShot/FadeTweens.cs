namespace Quayside.Game;

/// <summary>Fades a sprite. Like all fades it holds the red, green and blue that it started with.</summary>
public sealed class FadeTween(
    SpriteView sprite, float tarAlpha, float duration, Func<float, float>? easeFunc = null, Action? endCall = null)
    : OneShotTween<Colour>(sprite, sprite.Colour, sprite.Colour.WithAlpha(tarAlpha), duration, easeFunc, endCall)
{
    protected override void Write(float t, float delt) => ((SpriteView)target!).Colour = Colour.Lerp(startValue, endValue, t);
}

/// <summary>Fades a material; the target is only the key by which the tween can be removed.</summary>
public sealed class FadeMatTween(
    object? target, Material mat, float tarAlpha, float duration, Func<float, float>? easeFunc = null, Action? endCall = null)
    : OneShotTween<Colour>(target, mat.Colour, mat.Colour.WithAlpha(tarAlpha), duration, easeFunc, endCall)
{
    public Material mat = mat;

    protected override void Write(float t, float delt) => mat.Colour = Colour.Lerp(startValue, endValue, t);
}

/// <summary>Fades a rich-text label.</summary>
public sealed class FadeTextTween(
    UiRichText label, float tarAlpha, float duration, Func<float, float>? easeFunc = null, Action? endCall = null)
    : OneShotTween<Colour>(label, label.Colour, label.Colour.WithAlpha(tarAlpha), duration, easeFunc, endCall)
{
    protected override void Write(float t, float delt) => ((UiRichText)target!).Colour = Colour.Lerp(startValue, endValue, t);
}

/// <summary>Fades a UI image or text. It writes its last colour before its end call, which may therefore set another.</summary>
public sealed class FadeUITween(
    UiGraphic graphic, float tarAlpha, float duration, Func<float, float>? easeFunc = null, Action? endCall = null)
    : OneShotTween<Colour>(graphic, graphic.Colour, graphic.Colour.WithAlpha(tarAlpha), duration, easeFunc, endCall)
{
    public override void DOStep(float delt)
    {
        if (finish)
            return;
        timer += delt;
        Write(Progress >= 1 ? 1 : Eased(Progress), delt);
        if (Progress >= 1)
            Finish();
    }

    protected override void Write(float t, float delt) => ((UiGraphic)target!).Colour = Colour.Lerp(startValue, endValue, t);
}
