namespace Quayside.Game;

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
