namespace Quayside.Game;

/// <summary>One parking slot at the quay: whether it is taken or locked, and the line along which a boat enters it.</summary>
public sealed class BerthPoint : Component
{
    private const float FinalTurnFactor = 0.09f;
    private const float TurningShareOfApproach = 0.7f;

    public int index;

    /// <summary>From the moment a boat sets off for the berth until it has reversed out of it.</summary>
    public bool inUse;
    public bool isVIP;

    /// <summary>Whether the berth starts every level locked.</summary>
    public bool locked;
    public UnLockBerthPointWayEnum unLockBerthPointWayEnum;

    /// <summary>The inner end. It faces the way a parked boat does.</summary>
    public Node topPoint = null!;
    public Node bottomPoint = null!;

    private readonly Data<bool> isLock = new(false);
    private Boat? stopBoat;
    private bool unlocked;
    private Node? lockSign;
    private Func<float, float> stopBoatLineFunc = null!;
    private Vector3 bottomEnterPoint;
    private float bottomEnterEdgeDis;

    public bool CanUse => !inUse && !IsLock;

    public bool IsLock => locked && !unlocked;

    public bool HasStopBoat => stopBoat is not null;

    /// <summary>Where the berth's axis meets the fairway.</summary>
    public Vector3 BottomEnterPoint => bottomEnterPoint;

    public void SetInUse(bool inUse) => this.inUse = inUse;

    public void SetStopBoatStraight(Boat boat) => stopBoat = boat;

    /// <summary>Where a boat that comes from a position begins to turn in.</summary>
    public Vector3 GetStopPoint(Vector3 position) => Vector3.Distance(position, bottomEnterPoint) <= bottomEnterEdgeDis
        ? position
        : bottomEnterPoint + Vector3.UnitX * (position.X > bottomEnterPoint.X ? bottomEnterEdgeDis : -bottomEnterEdgeDis);

    /// <summary>Turns a boat that has arrived to the parked heading.</summary>
    public async Promise StopBoat2(Boat boat, float rotateSpeed)
    {
        var angle = Maths.Angle(boat.Node.Forward, topPoint.Forward);
        await boat.Node.TurnTo(topPoint.Forward, angle / (rotateSpeed * FinalTurnFactor));
        stopBoat = boat;
    }

    /// <summary>Moves a boat straight into the berth, turning it on the way.</summary>
    public async Promise StopBoat(Boat boat, float speed)
    {
        var seconds = boat.Node.DistanceTo(topPoint.Position) / speed;
        boat.Node.RotateTo(topPoint.Euler, seconds * TurningShareOfApproach).Done();
        await boat.Node.MoveTo(topPoint.Position, seconds);
        stopBoat = boat;
    }

    public void BoatDriveAway()
    {
        if (isVIP)
            Map.ins.SwitchVIPBerthPoint(false);
        stopBoat = null;
    }

    /// <summary>Opens the berth for the rest of the level.</summary>
    public void Unlock() => SetUnlocked(true);

    public void Clear()
    {
        (stopBoat, inUse) = (null, false);
        SetUnlocked(false);
    }

    protected override void OnCreate()
    {
        lockSign = Node.Find("lockSign");
        stopBoatLineFunc = Tool.CreateLineFuncY2X(
            Tool.V3ToV2_ExceptY(topPoint.Position), Tool.V3ToV2_ExceptY(bottomPoint.Position));
        var fairway = Map.ins.boatArea.TopWayZ;
        bottomEnterPoint = new Vector3(stopBoatLineFunc(fairway), 0, fairway);
        bottomEnterEdgeDis = bottomPoint.DistanceTo(bottomEnterPoint);
    }

    protected override void OnEnabled()
    {
        isLock.Value = IsLock;
        isLock.On(OnLockChange);
    }

    protected override void OnDisabled() => isLock.Off(OnLockChange);

    protected override void OnTap()
    {
        if (!IsLock || GameScene.ins is not { IsGaming: true } game)
            return;
        if (UiHitTest.Top(Input.PointerPosition) is not null)
            Log.Info("点在ui上面");
        else if (unLockBerthPointWayEnum == UnLockBerthPointWayEnum.Share)
            SDK.Share(Unlock);
        else
            SDK.ShowRewardAd(game.Level.Bind(Unlock));
    }

    private void SetUnlocked(bool value)
    {
        unlocked = value;
        isLock.Value = IsLock;
    }

    private void OnLockChange(bool isLocked) => lockSign?.Active = isLocked;
}
