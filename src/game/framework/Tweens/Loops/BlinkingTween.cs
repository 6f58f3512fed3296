namespace Quayside.Game;

/// <summary>Fades back and forth between two alphas. The count is of one-way legs; 0 or less blinks without end.</summary>
public abstract class BlinkingTween(
    object? target,
    Colour colour,
    float startAlpha,
    float tarAlpha,
    float duration,
    int loopCount,
    Func<float, float>? easeFunc,
    Action? endCall)
    : Tween(target, duration, easeFunc, endCall)
{
    public Colour startValue = colour.WithAlpha(startAlpha);
    public Colour endValue = colour.WithAlpha(tarAlpha);
    public int loopCount = loopCount;

    public override void DOStep(float delt)
    {
        if (finish)
            return;
        timer += delt;
        var t = Eased(Maths.Saturate(Progress));
        Write(Colour.Lerp(startValue, endValue, t));

        // The time counts too: rounding leaves some eases just short of 1 at their end.
        if (t < 1 && Progress < 1)
            return;

        timer = 0;
        if (loopCount > 0 && --loopCount == 0)
            Finish();
        else
            (startValue, endValue) = (endValue, startValue);
    }

    protected abstract void Write(Colour value);
}
