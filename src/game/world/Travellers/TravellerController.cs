namespace Quayside.Game;

/// <summary>
/// The queue on the quay. A traveller is first a pending colour, then a figure in a slot of the queue path, then walks to
/// a boat and belongs to it.
/// </summary>
public sealed partial class TravellerController : Component
{
    private const int ShuffledAtStart = 16;

    public static TravellerController ins = null!;

    /// <summary>The head of the queue stands at the path's start.</summary>
    public CurvePathHolder curvePath = null!;
    public int displayTravellerCount = 30;
    public float interval = 0.2f;

    /// <summary>The figures in the queue, head first.</summary>
    public readonly List<Traveller> travellers = [];

    /// <summary>The colours of those who are not on the quay yet, front first.</summary>
    public readonly List<byte> travellerTypes = [];

    /// <summary>While the queue steps forward this is still the figure that has just left it.</summary>
    public readonly Data<Traveller?> headTraveller = new(null);
    public readonly List<Traveller> getingOnBoatTravellers = [];

    /// <summary>Those who have not started boarding.</summary>
    public readonly Data<int> leftTravellerCount = new(0);

    private readonly Lifetime _level = new();
    private bool isTravellersMoving;
    private int curLevelMaxTravellerCount;
    private bool _spawning;

    public Data<int> LeftTravellerCount => leftTravellerCount;

    public int CurLevelMaxTravellerCount => curLevelMaxTravellerCount;

    private static string FigureAddress => PreEnum.Traveller.GetStr();

    public void Init(byte[] travellerTypesArr)
    {
        InitRandTravellers(travellerTypesArr);
        curLevelMaxTravellerCount = travellerTypes.Count;
        leftTravellerCount.Value = travellerTypes.Count;
        CheckSpawnTraveller();
        DrawIdleCooldown();
    }

    public void Clear()
    {
        _level.End();

        // Not by the lists: those who jump the queue for a VIP boat are in neither.
        foreach (var figure in Node.InTree<Traveller>().ToList())
            figure.Clear();
        travellers.Clear();
        travellerTypes.Clear();
        getingOnBoatTravellers.Clear();
        headTraveller.Value = null;
        isTravellersMoving = _spawning = _isDecided = false;
    }

    /// <summary>Fills the quay from the pending colours, one figure a frame.</summary>
    public void CheckSpawnTraveller()
    {
        if (!_spawning)
            Spawn().Done();
    }

    public void DelLeftTravellerCount() => leftTravellerCount.Value--;

    protected override void OnCreate()
    {
        ins = this;
        (pathOffPos, pathLength) = (curvePath.Node.Position, curvePath.Path.Length);
        Map.ins.berthPointBoats.On(OnParkingBoatsChange);
        headTraveller.On(OnHeadTravellerChange);
    }

    protected override void OnDestroyed()
    {
        _level.End();
        if (ins == this)
            ins = null!;
    }

    private void InitRandTravellers(byte[] colours)
    {
        var shown = colours.Select(GameScene.ins.GetRandRealColorByte).ToList();
        var front = shown.Take(ShuffledAtStart).ToList();
        SmallSort.ShuffleByCoin(front);
        travellerTypes.AddRange([.. front, .. shown.Skip(ShuffledAtStart)]);
    }

    private async Promise Spawn()
    {
        _spawning = true;
        while (travellers.Count < displayTravellerCount && travellerTypes.Count > 0)
        {
            // The colour stays pending while the figure loads, where the props can count it and take it.
            var figure = await TakeFigure();
            if (travellerTypes.Count == 0)
            {
                ResMgr.Put(FigureAddress, figure.Node);
                break;
            }

            var (position, direction) = GetPathPosAndTankByIndex(travellers.Count);
            figure.Init(FigureAddress, Tool.Shiftlement(travellerTypes), position, direction);
            travellers.Add(figure);
            if (headTraveller.Value is null)
                CheckSetHeadTraveller();
            await _level.Bind(Wait.NextFrame());
        }

        _spawning = false;
    }

    private async Promise<Traveller> TakeFigure() => (await _level.Take(FigureAddress, Node)).Require<Traveller>();
}
