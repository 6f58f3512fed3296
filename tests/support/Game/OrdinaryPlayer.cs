using Quayside.Game;

namespace Quayside.Testing;

/// <summary>Plays on from wherever the game is, by taps alone and with no more foresight than the queue in view.</summary>
public sealed class OrdinaryPlayer(GameRig game)
{
    private const float ThinkingTime = 0.25f;

    /// <summary>Plays until the win dialog, a revive offer or the fail dialog takes taps, and gives that dialog.</summary>
    public BaseUI PlayToVerdict(float limitSeconds = 600)
    {
        var nextMove = Clock.Time;
        game.RunUntil(() =>
        {
            if (Clock.Time < nextMove)
                return false;
            nextMove = Clock.Time + ThinkingTime;
            if (UIMgr.CurDialog is WinDialog or RebornDialog or FailDialog && CloseButtonOf(UIMgr.CurDialog) is not null)
                return true;
            if (NextTap() is { } point)
            {
                Input.Post(new PointerPressed(point));
                Input.Post(new PointerReleased(point));
            }

            return false;
        }, limitSeconds, "the player has reached a verdict");
        return UIMgr.CurDialog!;
    }

    private static UiButton? CloseButtonOf(Component? screen) => screen?.Node.InTree<UiButton>()
        .FirstOrDefault(button => button.Node.Name is "CloseButton" or "BackButton" && GameRig.IsReachable(button));

    private Vector2? NextTap()
    {
        var cover = game.Screen<DebugPanel>() ?? (Component?)UIMgr.CurDialog;
        var button = cover is WinDialog or RebornDialog or FailDialog ? null
            : CloseButtonOf(cover) ?? game.Button("LoginButton") ?? game.Button("StartButton");
        if ((button?.Node ?? game.Screen<ClickFinger>()?.Node) is { } target)
            return GameRig.ScreenPointOf(target);
        return GameScene.ins is not null && NextBoat() is { } boat ? GameRig.ScreenPointOf(boat) : null;
    }

    private Boat? NextBoat()
    {
        var inReach = game.Map.waitingBoats.Where(boat => !boat.moving.Value && game.Map.boatArea.IsInside(boat.Node.Position));
        if (game.State == GameStateEnum.OperateRemoveProp)
            return inReach.FirstOrDefault();
        if (!game.Scene.IsGaming || game.Map.GetUsefulBerthPoint() is null || game.Map.HasBoatDrivingAway)
            return null;

        // Only when the head of the queue has no boat, and then one for whoever is nearest the front without a seat.
        var unseated = game.Queue.travellers.Select(figure => figure.travellerType).ToList();
        foreach (var boat in game.Map.levelPa.InTree<Boat>().Where(boat => boat.driveAway.Value))
        {
            if (boat.LeftSeatCount > 0 && unseated.Count > 0 && game.Queue.travellers[0].travellerType == boat.colorTypeEnum)
                return null;
            for (var seat = 0; seat < boat.LeftSeatCount; seat++)
                unseated.Remove(boat.colorTypeEnum);
        }

        return inReach.Where(boat => boat.CheckMoveObstacle() is null).MinBy(boat => (uint)unseated.IndexOf(boat.colorTypeEnum));
    }
}
