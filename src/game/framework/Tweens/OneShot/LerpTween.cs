namespace Quayside.Game;

/// <summary>Hands a changing value to a callback. The last value is delivered before the end call.</summary>
public sealed class LerpTween<T>(
    object? target, T startValue, T endValue, float duration, Action<T>? updateCall, Func<T, T, float, T> lerpFunc,
    Action? endCall = null) : ValueTween<T>(target, startValue, endValue, duration, updateCall, lerpFunc, endCall)
{
    public override void DOStep(float delt)
    {
        if (finish)
            return;
        timer += delt;
        var t = Maths.Saturate(Progress);
        Deliver(t);
        if (t >= 1)
            Finish();
    }
}
