/*
 * Takes travellers aboard and sends the full boat away. GetOn counts a traveller at once, then
 * Seat waits for the walk and plays the sound and the pulse. The call that filled the boat waits
 * until everyone sits and then uses QueueDeparture, which runs DriveAway2 in the harbour's queue
 * and returns the boat to the pool. Two counts must be kept apart: travellerCount for those
 * admitted, _seated for those who have arrived.
 */
namespace Quayside.Game;

public sealed partial class Boat
{
    private const float PulseScale = 1.1f;
    private const float PulseTime = 0.1f;
    private const float ReverseEndYaw = 270;
    private const float ReverseEndTangent = -1.2f;
    private const float LeavingTurnSpeed = 100;
    private const float PauseBeforeLeaving = 0.1f;
    private const float LeavingSoundTime = 0.5f;
    /// <summary>
    /// Halves the time of the last run: 10 units at a moveSpeed of 5 take 1 second instead of 2.
    /// </summary>
    private const float LeavingTimeFactor = 0.5f;

    private static readonly Vector3 ReverseEndOffset = new(-2, 0, 0);

    /// <summary>
    /// The latest pulse, kept so that the next one can remove it. It may already have finished.
    /// </summary>
    private Tween? getOnTravellerAnimTween;
    /// <summary>
    /// Lags behind travellerCount while travellers are still walking.
    /// </summary>
    private int _seated;

    /// <summary>The seat of the traveller who was counted in last.</summary>
    public (Node Seat, Vector3 Position, Vector3 Euler) GetSeatInfo()
    {
        // The first traveller, at count 1, gets seat 0. A count of 0 also gives seat 0, and one
        // beyond the seats gives the last. There must be at least one seat, as Clamp throws when
        // its upper bound is -1.
        var seat = seatsPa.Children[Math.Clamp(travellerCount.Value - 1, 0, seatsPa.Children.Count - 1)];
        return (seat, seat.Position, seat.Euler);
    }

    /// <summary>Takes a traveller in. The end call comes when they sit or, if they filled the boat, when it has left.</summary>
    public void GetOn(Traveller traveller, bool useVIPPath, Action? travellerGetOnEndCall)
    {
        TravellerController.ins.DelLeftTravellerCount();
        EventMgr.TriggerEvent(EventEnum.LevelProgress, TravellerController.ins.LeftTravellerCount.Value);
        // Has to precede Seat: GetSeatInfo derives the seat from this count, and isFull is read
        // here, before the walk, so that one particular call is marked as the one that fills the
        // boat.
        travellerCount.Value++;
        Seat(traveller, useVIPPath, fillsBoat: isFull, travellerGetOnEndCall).Done();
    }

    /// <summary>Reverses out of the berth, frees it, turns east and runs to the far point.</summary>
    public async Promise DriveAway2()
    {
        var berth = stopedBerthPoint ?? throw new InvalidOperationException($"'{Node}' is at no berth.");
        moving.Value = true;
        berth.BoatDriveAway();
        // The boat faces against its direction of travel, so it backs out stern first.
        await Follow(ReversePath(berth), (_, tangent) => -tangent);
        // Held until the reverse is over, so the berth still counts as in use while the boat is
        // backing out of it.
        berth.SetInUse(false);
        stopedBerthPoint = null;

        // The time follows from the angle left to turn: 90 at a speed of 100 takes 0.9 seconds.
        await Node.RotateTo(Map.ins.boatDriveAwayEuler, Maths.Angle(Node.Forward, Vector3.UnitX) / LeavingTurnSpeed);
        await _life.Bind(TaskMgr.Delay(PauseBeforeLeaving));
        WXMgr.Shake();
        var horn = GetBoatTypeEnum() == BoatTypeEnum.Duck ? SoundEnum.DuckFullDriveAway : SoundEnum.NormalFullDriveAway;
        SoundMgr.ins.PlaySound(horn, useTaskList: true, finishDuration: LeavingSoundTime);
        await Node.MoveTo(Map.ins.BoatMoveAwayPos, Node.DistanceTo(Map.ins.BoatMoveAwayPos) / moveSpeed * LeavingTimeFactor);
        moving.Value = false;
    }

    /// <summary>Joins the harbour's drive-away queue, at whose end the boat is back in the pool.</summary>
    internal void QueueDeparture(Action? goneCall = null) => Map.ins.AddBoatDriveAwayTask(async () =>
    {
        // The boat stays listed as parked while it waits in the queue, and is struck off when its
        // turn comes.
        Map.ins.DelParkingBoat(this);
        await DriveAway2();
        // Runs before Clear, while the boat still has its state. Put comes last, because the pool
        // may hand the node out again.
        goneCall?.Invoke();
        Clear();
        ResMgr.Put(resUrl, Node);
    });

    private async Promise Seat(Traveller traveller, bool useVIPPath, bool fillsBoat, Action? endCall)
    {
        await traveller.GetOnBoatSeat(this, useVIPPath);
        _seated++;
        var sound = Rng.Range(0, 2) == 0 ? SoundEnum.GetOnBoat1 : SoundEnum.GetOnBoat2;
        SoundMgr.ins.PlaySound(sound, useTaskList: false, finishDuration: 0);
        // Two travellers can sit down within one pulse, and two tweens would then scale the same
        // node.
        StopPulse();
        getOnTravellerAnimTween = TweenMgr.ins.AddScaleYOYOTween(Node, 1, PulseScale, PulseTime, 1);
        if (!fillsBoat)
        {
            endCall?.Invoke();
            return;
        }

        // The last to be counted in may have overtaken someone with a longer walk.
        if (_seated < seatCount)
            await _life.Bind(TaskMgr.WaitUntil(() => _seated >= seatCount));
        // The end call is handed on to run after the departure, not at the moment of sitting.
        QueueDeparture(endCall);
    }

    private CurvePath ReversePath(BerthPoint berth)
    {
        // The middle knot, halfway between the berth's two lower points, leads the boat out before
        // the path bends.
        var mouth = (berth.BottomEnterPoint + berth.bottomPoint.Position) / 2;
        var path = Tool.CreatePath([Node.Position, mouth, berth.BottomEnterPoint + ReverseEndOffset], tension);
        // The path ends heading west. As the boat faces the other way, it comes out pointing east,
        // close to the heading it turns to next.
        path.SetKnotRotation(path.Count - 1, Rotations.FromEuler(0, ReverseEndYaw, 0));
        path.SetKnotInOutTangent(path.Count - 1, ReverseEndTangent, null);
        return path;
    }

    private void StopPulse()
    {
        if (getOnTravellerAnimTween is not null)
            TweenMgr.ins.DelTween(getOnTravellerAnimTween);
        getOnTravellerAnimTween = null;
    }
}
