namespace Quayside.Game;

public sealed partial class Boat
{
    private const float LiftTime = 1;
    private const float FlightTurnTime = 0.25f;

    private static readonly Vector3 LiftHeight = new(0, 2, 0);

    /// <summary>The remove prop: a propeller lifts the boat, flies it to a berth and sets it down ready to board.</summary>
    public async Promise MoveToVIPBerthPoint(BerthPoint berthPoint)
    {
        RemoveFoam();
        var top = topPoint.LocalPosition;
        var propeller = await _life.Take(PreEnum.Propeller.GetStr(), Node, top + LiftHeight, isLocal: true);
        SoundMgr.ins.PlaySound(SoundEnum.Helicopter, useTaskList: false, finishDuration: 0);
        await propeller.MoveTo(top, LiftTime, isLocal: true);

        // A boat picked in the middle of a long bump is let come home first.
        if (moving.Value)
            await _life.Bind(TaskMgr.WaitUntil(() => !moving.Value));
        inWater.Value = false;
        await Node.MoveTo(Node.Position + LiftHeight, LiftTime);

        Map.ins.DelWaitingBoat(this);
        Claim(berthPoint);
        var mooring = berthPoint.topPoint.Position with { Y = 0 };
        Node.TurnTo(berthPoint.Node.Forward, FlightTurnTime).Done();
        await Node.MoveTo(mooring + LiftHeight, Node.DistanceTo(mooring + LiftHeight) / moveSpeed);
        await Node.MoveTo(mooring, LiftTime);

        inWater.Value = true;
        ResMgr.Put(PreEnum.Propeller.GetStr(), propeller);
        Moor();
        berthPoint.SetStopBoatStraight(this);
    }
}
