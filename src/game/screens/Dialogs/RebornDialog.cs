namespace Quayside.Game;

/// <summary>Offers a way on from a stuck position for an advertisement: one more berth, or a sorted queue.</summary>
public sealed class RebornDialog : RewardDialog
{
    public UiImage descImage = null!;

    /// <summary>The picture for the berth, then the one for the sorting.</summary>
    public Sprite[] descSps = [];

    private RebornTypeEnum rebornTypeEnum;
    private Action<bool>? rebornActionEndCall;

    /// <param name="rebornActionEndCall">Told true after a revive, and false when the player declines.</param>
    public void Init(RebornTypeEnum rebornTypeEnum, Action<bool>? rebornActionEndCall)
    {
        GameScene.ins.SetGameState(GameStateEnum.Pause);
        this.rebornTypeEnum = rebornTypeEnum;
        this.rebornActionEndCall = rebornActionEndCall;
        descImage.Sprite = descSps[rebornTypeEnum == RebornTypeEnum.UnlockADBerthPoint ? 0 : 1];
    }

    public void OnClickUseBtn() => WatchAdvertisement(Revive);

    public void OnClickCloseBtn()
    {
        if (Close())
            rebornActionEndCall?.Invoke(false);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        GameScene.ins.SetGameState(GameStateEnum.Gaming);
    }

    private void Revive()
    {
        var game = GameScene.ins;
        EventMgr.TriggerEvent(EventEnum.LevelRevive);
        if (rebornTypeEnum == RebornTypeEnum.None)
            return;
        if (rebornTypeEnum == RebornTypeEnum.SortTravellers)
            game.sortCount.Value--;
        else
            Map.ins.GetADLockedBerthPoint()?.Unlock();

        Close();
        game.SetGameState(GameStateEnum.OperateSortProp);
        var endCall = rebornActionEndCall;
        Map.ins.RefreshTravellersType(GameBoard.SortedTravellers).Then(() =>
        {
            // Told first: if the level is still stuck, the checks that follow must be free to make the next offer.
            endCall?.Invoke(true);
            game.ResumePlay();
        });
    }
}
