namespace Quayside.Game;

/// <summary>Warns that the level is a hard one, and holds boat taps back while it does.</summary>
public sealed class HardTipLabel : BaseUI
{
    public void Init(float duration, Action? endCall)
    {
        GameScene.ins.SetFreezeClickBoat(true);
        TaskMgr.Delay(duration).Then(() =>
        {
            Close();
            endCall?.Invoke();
            GameScene.ins.SetFreezeClickBoat(false);
        });
    }

    // Leaving the level drops the delay, so the tip has to go with it.
    protected override void OnEnabled() => GameScene.ins.Cleared += Close;

    protected override void OnDisabled() => GameScene.ins.Cleared -= Close;

    private void Close() => UIMgr.CloseLabel<HardTipLabel>(RectTrans);
}
