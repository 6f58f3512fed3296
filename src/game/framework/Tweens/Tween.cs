namespace Quayside.Game;

/// <summary>A change over a span of frame time, which <see cref="TweenMgr"/> or a sequence steps.</summary>
public class Tween
{
    /// <summary>What is animated; also the key of <see cref="TweenMgr.DelTweenByTarget"/>.</summary>
    public object? target;

    public float duration;
    public Func<float, float>? easeFunc;
    public float timer;
    public bool finish;

    /// <summary>Called when the tween finishes by itself, never when it is removed.</summary>
    public Action? endCall;

    /// <summary>Whether it outlives <see cref="TweenMgr.Clear"/>.</summary>
    public bool ignoreClear;

    public Tween()
    {
    }

    public Tween(object? target, float duration, Func<float, float>? easeFunc = null, Action? endCall = null) =>
        (this.target, this.duration, this.easeFunc, this.endCall) = (target, duration, easeFunc, endCall);

    /// <summary>The share of the duration that has passed, not clamped. A tween without duration is at its end.</summary>
    protected float Progress => duration > 0 ? timer / duration : 1;

    public virtual void DOStep(float delt)
    {
    }

    public void OnFinish() => endCall?.Invoke();

    public void SetIgnoreClear() => ignoreClear = true;

    protected float Eased(float t) => easeFunc?.Invoke(t) ?? t;

    protected void Finish()
    {
        finish = true;
        OnFinish();
    }
}
