namespace Quayside.Game;

/// <summary>
/// A boat, from the pool to the far point: it waits, bumps or sails to a berth, fills and leaves. Its position is its bow,
/// and its state is the combination of its observable flags.
/// </summary>
public sealed partial class Boat : Component, IObstacle
{
    private const float EditorColourDelay = 0.1f;
    private const float EmergingTime = 0.1f;

    public int seatCount;

    /// <summary>Bumping, sailing or leaving.</summary>
    public readonly Data<bool> moving = new(false);
    public bool isFull;

    /// <summary>Parked, so that travellers may board.</summary>
    public readonly Data<bool> canRide = new(false);

    /// <summary>It has left its waiting place for a berth.</summary>
    public readonly Data<bool> driveAway = new(false);
    public readonly Data<bool> inWater = new(false);
    public float moveSpeed = 6;
    public float rotateSpeed = 40;

    /// <summary>Used only by the authoring tools' simulated play.</summary>
    public int weight;
    public float tension = 0.25f;
    public float boatWidth = 1;

    /// <summary>Those seated and those walking to a seat.</summary>
    public readonly Data<int> travellerCount = new(0);

    private readonly Lifetime _life = new();
    private Node seatsPa = null!;
    private BerthPoint? stopedBerthPoint;
    private string resUrl = "";
    private HitBox collider = null!;
    private Action? onMouseDownCall;
    private bool isInBoatArea;
    private Node model = null!;
    private Node topPoint = null!;
    private bool canObstacle = true;
    private bool inConvertBelt;
    private bool _emerging;

    /// <summary>Resolves when, in this life, the boat leaves its waiting place.</summary>
    public Promise SetOff { get; private set; } = new();

    public bool CanGetOn => !moving.Value && canRide.Value && !isFull;

    public int LeftSeatCount => seatCount - travellerCount.Value;

    public float FullRate => (float)travellerCount.Value / seatCount;

    public float Length => collider.Size.Z;

    public Vector3 CenterPos => Node.Position - Node.Forward * Length / 2;

    public int StopBerthPointIndex => stopedBerthPoint?.index ?? -1;

    public string ResUrl => resUrl;

    public Node ModelTrans => model;

    public Vector3 TopPointPos => topPoint.Position;

    public bool Effect => canObstacle;

    /// <summary>Makes a boat from the pool a waiting boat. Its material, sign and rings follow when they have loaded.</summary>
    public void Init(string resUrl, ColorTypeEnum colorTypeEnum, bool isHideColorType, BoatSpawnEnum boatSpawnEnum)
    {
        Reset(resUrl, isHideColorType);
        inWater.Value = true;
        Cap.Active = true;
        Map.ins.AddWaitingBoat(this);
        ChangeType(GameScene.ins?.GetRandRealColorType(colorTypeEnum) ?? colorTypeEnum);
        driveAway.On(OnDriveAwayChange);
        Dress(boatSpawnEnum).Done();
    }

    /// <summary>Sets a boat up for the level maker: no harbour, no colour permutation, no sign and no rings.</summary>
    public void InitEidtor(string resUrl, ColorTypeEnum colorTypeEnum, bool isHideColorType)
    {
        Reset(resUrl, isHideColorType);
        this.colorTypeEnum = LatestColour = colorTypeEnum;
        _life.Bind(Wait.Seconds(EditorColourDelay)).Then(() => ChangeTypeInEditor(this.colorTypeEnum));
    }

    /// <summary>Lets go of everything that the boat holds or waits for, before it is pooled or destroyed.</summary>
    public void Clear()
    {
        _life.End();
        inConvertBelt = false;
        StopPulse();
        StopRocking();
        TweenMgr.ins.DelTweenByTarget(Node);
        Undress();
        (onMouseDownCall, curFrontBoat) = (null, null);
        changeTypeTaskList.Clear();
        driveAway.Off(OnDriveAwayChange);
        foreach (var traveller in seatsPa.InTree<Traveller>().Where(traveller => traveller.Node.Active).ToList())
            traveller.Clear();
    }

    public void AddOnMouseDownCall(Action call) => onMouseDownCall += call;

    public void SetInConvertBelt(bool inConvertBelt) => this.inConvertBelt = inConvertBelt;

    public void SwitchObstacle(bool open) => canObstacle = open;

    /// <summary>By the address, or by the mesh for a boat that was placed in a scene by hand.</summary>
    public BoatTypeEnum GetBoatTypeEnum()
    {
        if (!string.IsNullOrEmpty(resUrl))
            return Array.Find(Enum.GetValues<BoatTypeEnum>(), type => resUrl.Contains(type.ToString()));
        var mesh = Node.Require("model").Get<MeshView>()?.Mesh?.Name ?? "";
        return mesh.Contains("basic") ? BoatTypeEnum.Basic
            : mesh.Contains("yazichuan") ? BoatTypeEnum.Duck
            : mesh.Contains("wa") ? BoatTypeEnum.Frog
            : BoatTypeEnum.Basic;
    }

    /// <summary>Grows from nothing while it slides out of a cabin.</summary>
    internal async Promise Emerge(Vector3 bow)
    {
        _emerging = true;
        Node.LocalScale = Vector3.Zero;
        Node.MoveTo(bow, EmergingTime).Done();
        await Node.Blend(0, 1, EmergingTime, size => Node.LocalScale = new Vector3(size));
        _emerging = false;
        RefreshTopSignPos();
    }

    protected override void OnCreate()
    {
        collider = Node.Require<HitBox>();
        boatWidth = collider.Size.X;
        (seatsPa, model, topPoint) = (Node.Require("seats"), Node.Require("model"), Node.Require("topPoint"));
    }

    protected override void OnEnabled()
    {
        travellerCount.On(OnTravellerCountChange);
        moving.On(OnMovingChange);
        collider.Enabled = true;
    }

    protected override void OnDisabled()
    {
        travellerCount.Off(OnTravellerCountChange);
        moving.Off(OnMovingChange);
    }

    protected override void OnDestroyed() => _life.End();

    private void Reset(string address, bool hidden)
    {
        (resUrl, isHideColorType, stopedBerthPoint, SetOff) = (address, hidden, null, new Promise());
        (isInBoatArea, canObstacle, isFull, _emerging) = (true, true, false, false);
        travellerCount.Value = _seated = 0;
        canRide.Value = false;
        moving.Value = false;
        driveAway.Value = false;
    }

    private void OnTravellerCountChange(int count) => isFull = count >= seatCount;

    private void OnDriveAwayChange(bool hasSetOff)
    {
        if (!hasSetOff)
            return;
        StopRocking();

        // Lifted out, or gone through a gap in a belt: at the berth the player must see whom it takes.
        if (isHideColorType)
            Reveal();
        HideCapInFairway();
        SetOff.Resolve();
    }
}
