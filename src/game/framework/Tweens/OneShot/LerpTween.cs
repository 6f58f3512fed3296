namespace Quayside.Game;

/// <summary>Hands a changing value to a callback. The last value is delivered before the end call.</summary>
public sealed class LerpTween<T>(
    object? target,
    T startValue,
    T endValue,
    float duration,
    Action<T>? updateCall,
    Func<T, T, float, T> lerpFunc,
    Action? endCall = null)
    : Tween(target, duration, null, endCall)
{
    public T startValue = startValue;
    public T endValue = endValue;
    public Action<T>? updateCall = updateCall;
    public Func<T, T, float, T> lerpFunc = lerpFunc;

    public override void DOStep(float delt)
    {
        if (finish)
            return;
        timer += delt;
        var t = Maths.Clamp01(Progress);
        updateCall?.Invoke(lerpFunc(startValue, endValue, t));
        if (t >= 1)
            Finish();
    }
}
