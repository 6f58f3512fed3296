namespace Quayside.Game;

/// <summary>The harbour: its berths, the boats that wait and those that are parked, and the queue in which they leave.</summary>
[ExecutionOrder(-100)]
public sealed partial class Map : Component
{
    public static Map ins = null!;

    public Node berthPointsPa = null!;
    public BoatArea boatArea = null!;
    public CurvePathHolder curvePath = null!;
    public Node boatMoveAwayPoint = null!;
    public Vector3 boatDriveAwayEuler = new(0, 90, 0);

    /// <summary>Added to every position of a level file, and once to the boat area.</summary>
    public Vector3 offPos = new(0, 0, -1);
    public Node levelPa = null!;
    public Node leftTravellerPanelAnchor = null!;
    public Node VIPTravellerCheckPoint = null!;
    public Node houseDoorAnchor = null!;
    public Node locationBoard = null!;
    public MeshView waveMeshRenderer = null!;
    public float waveSpeed = 1;

    /// <summary>The parked boats, in the order in which they parked.</summary>
    public readonly Data<List<Boat>> berthPointBoats = new([]);
    public readonly List<Boat> waitingBoats = [];

    /// <summary>The ordinary berths, in the order in which they are offered.</summary>
    public readonly List<BerthPoint> berthPoints = [];
    public BerthPoint vipBerthPoint = null!;
    public readonly TaskList boatDriveAwayTaskList = new();

    public BerthPoint VIPBerthPoint => vipBerthPoint;

    public int CurWaitingBoatCount => waitingBoats.Count;

    public bool HasWaitingBoat => waitingBoats.Count > 0;

    public bool HasBoatDrivingAway => boatDriveAwayTaskList.IsRunning;

    public Vector3 BoatMoveAwayPos => boatMoveAwayPoint.Position - offPos;

    public BerthPoint? GetUsefulBerthPoint() => berthPoints.Find(berth => berth.CanUse);

    public BerthPoint? GetRandUsefulBerthPoint() => Tool.GetRandElement(berthPoints.FindAll(berth => berth.CanUse));

    public BerthPoint? GetBerthPoint(int index) => berthPoints.Find(berth => berth.index == index);

    /// <summary>A berth that a boat is still sailing to counts as free.</summary>
    public bool IsAllBerthPointStopBoat() => berthPoints.TrueForAll(berth => berth.IsLock || berth.HasStopBoat);

    public bool HasCanGetOnBoat(ColorTypeEnum colour) =>
        berthPointBoats.Value.Exists(boat => boat.CanGetOn && boat.IsRightBoat(colour));

    public List<Boat> GetBerthPointNotFullBoats() => berthPointBoats.Value.FindAll(boat => !boat.isFull);

    public Boat? GetWaitingBoatByColorType(ColorTypeEnum colour) => waitingBoats.Find(boat => boat.IsRightBoat(colour));

    public int GetCurWaitingBoatNeedTravellerCount() => waitingBoats.Sum(boat => boat.seatCount);

    public void AddWaitingBoat(Boat boat)
    {
        if (TravellerController.ins is { } travellers)
            boat.AddOnMouseDownCall(travellers.OnClickBoat);
        waitingBoats.Add(boat);
    }

    public void DelWaitingBoat(Boat boat) => waitingBoats.Remove(boat);

    public void AddParkingBoat(Boat boat)
    {
        berthPointBoats.Value.Add(boat);
        berthPointBoats.TriggerCalls();
    }

    public void DelParkingBoat(Boat boat)
    {
        berthPointBoats.Value.Remove(boat);
        berthPointBoats.TriggerCalls();
    }

    /// <summary>Boats leave one after another, so that no two meet in the fairway.</summary>
    public void AddBoatDriveAwayTask(Func<Promise> job) => boatDriveAwayTaskList.AddTask(job);

    public void ShowPath(CurvePath path) => curvePath.Path = path;

    public bool IsBehindDoor(Vector3 position) => position.Z >= houseDoorAnchor.Position.Z;

    protected override void OnCreate()
    {
        ins = this;
        boatArea.Node.Position += offPos;
        foreach (var child in berthPointsPa.Children)
        {
            var berth = child.Require<BerthPoint>();
            if (berth.isVIP)
                vipBerthPoint = berth;
            else
                berthPoints.Add(berth);
        }

        SwitchVIPBerthPoint(false);
    }

    protected override void OnLateStep() =>
        waveMeshRenderer.OwnMaterial.TextureScroll += Vector2.UnitX * waveSpeed * Clock.Delta;

    protected override void OnDestroyed()
    {
        Level.End();
        if (ins == this)
            ins = null!;
    }
}
