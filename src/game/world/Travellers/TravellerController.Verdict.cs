namespace Quayside.Game;

public sealed partial class TravellerController
{
    /// <summary>The win is under way or a revive is on offer, so there is nothing to decide again.</summary>
    private bool _isDecided;

    /// <summary>Wins the level when nobody is left, and offers a revive or fails it when the head can never board.</summary>
    public void CheckGameEnd()
    {
        if (_isDecided || getingOnBoatTravellers.Count > 0 || !IsQueueReady)
            return;
        if (headTraveller.Value is not { } head)
        {
            if (travellerTypes.Count == 0)
                EmptyHarbourAndWin().Done();
        }
        else if (Map.ins.IsAllBerthPointStopBoat() && !Map.ins.HasCanGetOnBoat(head.travellerType))
        {
            OfferRevive(CheckRebornTypeEnum());
        }
    }

    public RebornTypeEnum CheckRebornTypeEnum() =>
        Map.ins.GetADLockedBerthPoint() is not null ? RebornTypeEnum.UnlockADBerthPoint
        : GameScene.ins.sortCount.Value > 0 ? RebornTypeEnum.SortTravellers
        : RebornTypeEnum.None;

    private async Promise EmptyHarbourAndWin()
    {
        _isDecided = true;

        // Again and again, since a spare boat may still be on its way in.
        do
        {
            Map.ins.GetBerthPointNotFullBoats().ForEach(boat => boat.QueueDeparture());
            await _level.Bind(TaskMgr.WaitUntil(static () => !Map.ins.HasBoatDrivingAway && GameScene.ins.IsInPlay));
        }
        while (Map.ins.GetBerthPointNotFullBoats().Count > 0);
        GameScene.ins.WinGame();
    }

    private void OfferRevive(RebornTypeEnum kind)
    {
        if (kind == RebornTypeEnum.None)
        {
            GameScene.ins.FailGame();
            return;
        }

        // Paused now, not when the dialog has loaded, so that no prop can start in between.
        _isDecided = true;
        GameScene.ins.SetGameState(GameStateEnum.Pause);
        Dialog.OpenWhenUncovered<RebornDialog>(_level, dialog => dialog.Init(kind, OnReviveEnd));
    }

    private void OnReviveEnd(bool revived)
    {
        _isDecided = false;
        if (!revived)
            GameScene.ins.FailGame();
    }
}
