namespace Quayside.Game;

/// <summary>A tween that animates nothing itself, but hands a value between two ends to a callback.</summary>
public abstract class ValueTween<T>(
    object? target,
    T startValue,
    T endValue,
    float duration,
    Action<T>? updateCall,
    Func<T, T, float, T> lerpFunc,
    Action? endCall) : Tween(target, duration, null, endCall)
{
    public T startValue = startValue;
    public T endValue = endValue;
    public Action<T>? updateCall = updateCall;
    public Func<T, T, float, T> lerpFunc = lerpFunc;

    protected void Deliver(float t) => updateCall?.Invoke(lerpFunc(startValue, endValue, t));
}
