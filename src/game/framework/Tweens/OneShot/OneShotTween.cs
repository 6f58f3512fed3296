namespace Quayside.Game;

/// <summary>The step that all tweens share which run once from a start to an end.</summary>
public abstract class OneShotTween(object? target, float duration, Func<float, float>? easeFunc, Action? endCall)
    : Tween(target, duration, easeFunc, endCall)
{
    public override void DOStep(float delt)
    {
        if (finish)
            return;
        timer += delt;
        var t = MathF.Min(Progress, 1);

        // Before the last write, so that a chained tween starts from last frame's pose.
        if (t >= 1)
            Finish();
        Write(Eased(t), delt);
    }

    /// <param name="t">The eased progress, which may overshoot 0 to 1.</param>
    /// <param name="delt">The length of this step.</param>
    protected abstract void Write(float t, float delt);
}

/// <summary>A one-shot tween between two values, which are fixed when it is made.</summary>
public abstract class OneShotTween<T>(
    object? target, T startValue, T endValue, float duration, Func<float, float>? easeFunc, Action? endCall)
    : OneShotTween(target, duration, easeFunc, endCall)
{
    public T startValue = startValue;
    public T endValue = endValue;
}
