namespace Quayside.Game;

/// <summary>Makes a call in its first step: a sequence's way to do something between two tweens.</summary>
public sealed class CallTween : Tween
{
    public Action? call;

    public CallTween(Action? call, Action? endCall = null) => (this.call, this.endCall) = (call, endCall);

    public override void DOStep(float delt)
    {
        if (finish)
            return;
        call?.Invoke();
        Finish();
    }
}
