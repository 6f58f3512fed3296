namespace Quayside.Game;

public sealed partial class Boat
{
    private const float LookAheadLength = 100;
    private const float BumpTimeFactor = 0.5f;
    private const string NoBerthTip = "暂时没有停泊位";
    private const float NoBerthTipSeconds = 0.8f;
    private const float NoBerthTipHeight = 350;

    private Tween? shakeTween;

    /// <summary>A tap on the boat: it is picked for the remove prop, bumps what is in its way, or sails to a berth.</summary>
    public void FingerClickBoat()
    {
        var game = GameScene.ins;
        if (game is { GameStateEnum: GameStateEnum.OperateRemoveProp })
        {
            EventMgr.TriggerEvent(EventEnum.ClickRemoveBoat, this);
            game.SetGameState(GameStateEnum.WaitOperateRemovePropEnd);
            return;
        }

        if (moving.Value || _emerging || game is { IsGaming: false } or { FreezeClickBoat: true })
            return;
        if (Map.ins.boatArea.IsInside(Node.Position))
            Go().Done();
    }

    /// <summary>The nearer of what lies ahead of the two sides of the bow, in the boat area; null for a free way.</summary>
    public ObstacleData? CheckMoveObstacle()
    {
        var halfWidth = Node.Right * boatWidth / 2;
        var port = LookAheadFrom(Node.Position - halfWidth);
        var starboard = LookAheadFrom(Node.Position + halfWidth);
        if (port is null || starboard is null)
            return port ?? starboard;
        return Node.DistanceTo(starboard.colPoint) < Node.DistanceTo(port.colPoint) ? starboard : port;
    }

    public async Promise BumpObstacle(ObstacleData obstacleData)
    {
        var home = Node.Position;
        var seconds = Node.DistanceTo(obstacleData.colPoint) / moveSpeed * BumpTimeFactor;
        await Node.MoveTo(obstacleData.colPoint, seconds, EaseUtils.InQuad);
        obstacleData.obstacle.Shake();
        await Node.MoveTo(home, seconds, EaseUtils.OutQuad);
    }

    public void Shake()
    {
        // It set off while the other was still coming, and rocking would hold its heading in the bend.
        if (driveAway.Value)
            return;
        WXMgr.Shake();
        StopRocking();
        shakeTween = Rocking.Start(Node, TopPointPos, PreEnum.WaterRipples);
    }

    protected override void OnTap()
    {
        if (UiHitTest.Top(Input.PointerPosition) is null)
            FingerClickBoat();
    }

    private async Promise Go()
    {
        onMouseDownCall?.Invoke();
        moving.Value = true;
        SoundMgr.ins.PlaySound(SoundEnum.BoatStartMoving, useTaskList: true, finishDuration: 0);
        if (CheckMoveObstacle() is { } obstacle)
        {
            await BumpObstacle(obstacle);
            moving.Value = false;
        }
        else if (Map.ins.GetUsefulBerthPoint() is { } berth)
        {
            Map.ins.DelWaitingBoat(this);
            await MoveToBerthPoint(berth);
            Moor();
            Map.ins.AddParkingBoat(this);
        }
        else
        {
            moving.Value = false;
            if (GameScene.ins is { IsGaming: true })
                UIMgr.ShowTip(NoBerthTip, NoBerthTipSeconds, NoBerthTipHeight, UIMgr.CurBoard?.Node);
        }
    }

    // Only the first box on the ray is examined: one that does not count hides whatever lies behind it.
    private ObstacleData? LookAheadFrom(Vector3 origin) =>
        Rays.Cast(new Ray(origin, Node.Forward), LookAheadLength) is { } hit
        && hit.Node != Node
        && hit.Node.Get<IObstacle>() is { Effect: true } obstacle
        && Map.ins.boatArea.IsInside(hit.Point)
            ? new ObstacleData(hit.Node, obstacle, Node.Position + Node.Forward * hit.Distance)
            : null;

    private void StopRocking()
    {
        if (shakeTween is null)
            return;
        TweenMgr.ins.DelTween(shakeTween);
        shakeTween = null;
        Rocking.Level(Node);
    }

    /// <summary>What a boat would bump, and where its bow would then be.</summary>
    public sealed record ObstacleData(Node hitTrans, IObstacle obstacle, Vector3 colPoint);
}
