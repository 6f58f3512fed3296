namespace Quayside.Game;

/// <summary>The remove prop at work: asks for a boat, has it lifted to the VIP berth and filled there.</summary>
public sealed class RemoveOperateLabel : BaseUI
{
    /// <summary>Shown while the player is choosing.</summary>
    public Node displayGo = null!;

    private Action? endCall;

    public void Init(Action? endCall)
    {
        this.endCall = endCall;
        displayGo.Active = true;
        EventMgr.AddListener<Boat>(EventEnum.ClickRemoveBoat, OnClickRemoveBoat);
    }

    protected override void OnEnabled() => GameScene.ins.Cleared += Close;

    protected override void OnDisabled()
    {
        GameScene.ins.Cleared -= Close;
        EventMgr.RemoveListener<Boat>(EventEnum.ClickRemoveBoat, OnClickRemoveBoat);
    }

    private void OnClickRemoveBoat(Boat boat) => LiftAndFill(boat, endCall).Done();

    private async Promise LiftAndFill(Boat boat, Action? done)
    {
        displayGo.Active = false;
        Map.ins.SwitchVIPBerthPoint(true);
        await boat.MoveToVIPBerthPoint(Map.ins.VIPBerthPoint);
        Close();
        await TravellerController.ins.CheckGetOnVIPBoat(boat);
        done?.Invoke();
    }

    private void Close() => UIMgr.CloseLabel<RemoveOperateLabel>(RectTrans);
}
