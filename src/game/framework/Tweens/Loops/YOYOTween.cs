namespace Quayside.Game;

/// <summary>Hands a value that swings between two ends to a callback, until it is removed.</summary>
public sealed class YOYOTween<T>(
    object? target, T startValue, T endValue, float duration, Action<T>? updateCall, Func<T, T, float, T> lerpFunc,
    Action? endCall = null) : ValueTween<T>(target, startValue, endValue, duration, updateCall, lerpFunc, endCall)
{
    /// <summary>The direction of time: 1 on the way there, -1 on the way back.</summary>
    public float sign = 1;

    public override void DOStep(float delt)
    {
        if (finish)
            return;
        timer += sign * delt;
        var t = Maths.Saturate(Progress);
        if (t <= 0)
            sign = 1;
        else if (t >= 1)
            sign = -1;
        Deliver(t);
    }
}
