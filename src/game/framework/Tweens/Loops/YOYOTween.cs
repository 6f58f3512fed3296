namespace Quayside.Game;

/// <summary>Hands a value that swings between two ends to a callback, until it is removed.</summary>
public sealed class YOYOTween<T>(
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
    public float sign = 1;
    public Func<T, T, float, T> lerpFunc = lerpFunc;

    public override void DOStep(float delt)
    {
        if (finish)
            return;
        timer += sign * delt;
        var t = Maths.Clamp01(Progress);
        sign = t <= 0 ? 1 : t >= 1 ? -1 : sign;
        updateCall?.Invoke(lerpFunc(startValue, endValue, t));
    }
}
