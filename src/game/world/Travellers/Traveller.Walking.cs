namespace Quayside.Game;

public sealed partial class Traveller
{
    private const int RunOnMilliseconds = 1000;
    private const float StepOutOfLine = 0.5f;
    private const float LongestTurn = 0.1f;
    private const int SettlingFrames = 2;

    private Action? _standIfAtRest;

    /// <summary>Walks to a slot of the queue. The figure runs on for a second, so that a moving queue does not stutter.</summary>
    public Promise MoveAlongPath((Vector3 Position, Vector3 Direction) posInfo)
    {
        StartWalking();
        var seconds = Node.DistanceTo(posInfo.Position) / moveSpeed;
        if (Maths.Angle(Node.Forward, posInfo.Direction) > 0)
            TweenMgr.ins.AddRotateForwardTween(Node, posInfo.Direction, seconds);
        var arrived = new Promise();
        TweenMgr.ins.AddMoveTween(Node, posInfo.Position, seconds, endCall: () =>
        {
            TaskMgr.AddDelayTask(RunOnMilliseconds, _standIfAtRest ??= StandIfAtRest);
            inMoving = false;
            arrived.Resolve();
        });
        return arrived;
    }

    /// <summary>Steps out of the line, walks along the quay to the boat, and from there onto the seat.</summary>
    public async Promise GetOnBoatSeat(Boat boat, bool useVIPPath)
    {
        StartWalking();
        ClearEmoji();
        var (seat, _, seatEuler) = boat.GetSeatInfo();

        var place = Node.Position;
        var isRoundCorner = useVIPPath || place.Z > TravellerController.ins.CornerPos.Z;
        place.Z = isRoundCorner ? Map.ins.VIPTravellerCheckPoint.Position.Z : place.Z - StepOutOfLine;
        await WalkTo(place);
        await WalkTo(place with { X = boat.Node.Position.X });
        var seconds = Node.DistanceTo(seat.Position) / moveSpeed;
        Node.RotateTo(seatEuler, seconds).Done();
        await Node.MoveTo(seat.Position, seconds);

        // Keeps its own size, though the boat may be in the middle of a pulse.
        var size = Node.LocalScale;
        Node.SetParent(seat);
        Node.LocalScale = size;
        Play(RoleAnimEnum.Sit);
        await _life.Bind(TaskMgr.DelayFrame(SettlingFrames));
        (Node.LocalPosition, Node.LocalEuler) = (default, default);
        (inMoving, isInBoat) = (false, true);
        CheckShowEmojiWithAnim(happy: true, emojiProb);
        ShowGetOnBoatEff();
    }

    private void StartWalking()
    {
        inMoving = true;
        Play(RoleAnimEnum.Run);
    }

    private Promise WalkTo(Vector3 target)
    {
        var seconds = Node.DistanceTo(target) / moveSpeed;
        TweenMgr.ins.AddRotateForwardTween(Node, (target - Node.Position).Normalised(), MathF.Min(seconds, LongestTurn));
        return Node.MoveTo(target, seconds);
    }

    private void StandIfAtRest()
    {
        if (Exists && !inMoving && curRoleAnim != RoleAnimEnum.Sit)
            Play(RoleAnimEnum.Stand);
    }
}
