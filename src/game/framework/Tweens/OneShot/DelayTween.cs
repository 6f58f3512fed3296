namespace Quayside.Game;

/// <summary>A wait that can be removed by its target, like any tween.</summary>
public sealed class DelayTween(object? target, float delay, Action? endCall = null) : Tween(target, delay, null, endCall)
{
    public override void DOStep(float delt)
    {
        if (finish)
            return;
        timer += delt;
        if (timer >= duration)
            Finish();
    }
}
