namespace Quayside.Game;

/// <summary>The step that the YOYO tweens share. Two arrivals, at either end, make one count of the loop.</summary>
public abstract class ThereAndBackTween<T>(
    object target, T startValue, T endValue, float duration, int loopCount, Func<float, float>? easeFunc, Action? endCall)
    : Tween(target, duration, easeFunc, endCall)
{
    private const int ArrivalsPerLoop = 2;

    public T startValue = startValue;
    public T endValue = endValue;
    public int loopCount = loopCount;
    public int roundCount;

    /// <summary>The direction of time: 1 on the way there, -1 on the way back.</summary>
    public float deltK = 1;

    protected virtual MoveActionEnum OnArrival => MoveActionEnum.YOYO;

    public override void DOStep(float delt)
    {
        if (finish)
            return;
        timer += deltK * delt;
        var t = Maths.Saturate(duration > 0 ? Progress : deltK);

        // Only the end that it is heading for counts, or a frame without length would turn it round where it starts.
        if (deltK > 0 ? t >= 1 : t <= 0)
        {
            timer = t * duration;
            Arrive();
        }

        var eased = Eased(t);
        Write(Maths.Saturate(eased));
        if (OnArrival == MoveActionEnum.Repet && (eased >= 1 || t >= 1))
            timer = 0;
    }

    protected abstract void Write(float t);

    private void Arrive()
    {
        if (OnArrival == MoveActionEnum.YOYO)
            deltK = -deltK;
        if (++roundCount < ArrivalsPerLoop)
            return;
        roundCount = 0;
        if (loopCount != TweenMgr.Endless && --loopCount <= 0)
            Finish();
    }
}
