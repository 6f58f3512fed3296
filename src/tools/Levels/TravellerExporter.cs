namespace Quayside.Tools;

/// <summary>
/// Works out a level's queue of travellers by playing it: it takes boats that could leave, one after another, and queues
/// a traveller for each of their seats. It needs a running harbour.
/// </summary>
public sealed partial class TravellerExporter : AuthoringTool
{
    private const float EmergingSeconds = 0.1f;
    private const float BeltWaitSeconds = 0.5f;
    private const int FramesBetweenBoats = 5;

    [HoverHint("level: its place in the order of play, not the number of its files.")]
    [Rename("关卡")] public int level;
    [Rename("允许死锁数量")] public int deadLockCount;
    [Rename("有传送带关卡等待次数")] public int conveyorBeltWaitCount = 10;
    [Rename("导出旅客数据")] public bool startConfigureTravellerQueue;
    [Rename("重新排序并导出")] public bool reSortStartConfigureTravellerQueue;

    /// <summary>The queue, head first. A second run appends to it.</summary>
    public List<ColorTypeEnum> colorTypeEnums = [];
    public int usedUnLockCount;

    /// <summary>Set once the level has been built.</summary>
    public bool effect;
    public int curTotalTravellerCount;
    public ColorTypeEnum? lastColorTypeEnum;
    public int totalBoatCount;
    public int perGrounpCount = 8;
    public float sortProp = 0.2f;

    private readonly Lifetime _life = new();

    // Noted when the boat is taken: by the cabin's turn, another cabin may have put that same pooled boat out again.
    private readonly HashSet<Cabin> _frontBoatTaken = [];

    /// <summary>One step of a run. It starts the next step, unless the run is over.</summary>
    public async Promise CaculateTraveller(List<Cabin> cabins, List<(string, Vec3)> disappearPosList)
    {
        await LetCabinsRelease(cabins);
        var boat = Map.ins.CurWaitingBoatCount * 2 > totalBoatCount
            ? Map.ins.PopRandCanDriveOutBoat(lastColorTypeEnum)
            : Map.ins.GetRandMostLikeCanDriveOutBoat();
        if (boat is null && Map.ins.HasWaitingBoat && usedUnLockCount < deadLockCount)
        {
            usedUnLockCount++;
            boat = Map.ins.PopRandWatingBoat();
        }

        if (boat is not null)
        {
            disappearPosList.Add(($"{boat.colorTypeEnum}{boat.seatCount}", Vec3.Parse(boat.Node.LocalPosition)));
            Take(boat, cabins);
            await _life.Bind(TaskMgr.DelayFrame(FramesBetweenBoats));
        }
        else if (!Map.ins.HasWaitingBoat && cabins.Count == 0)
        {
            SaveDisappearPosDatas(disappearPosList);
            ExportSortQueueData();
            return;
        }
        else if (conveyorBeltWaitCount > 0)
        {
            conveyorBeltWaitCount--;
            await _life.Bind(TaskMgr.Delay(BeltWaitSeconds));
        }
        else
        {
            Log.Warning($"船只锁死，没有能出去的船只.当前进度：{(float)colorTypeEnums.Count / curTotalTravellerCount}");
            return;
        }

        Run(CaculateTraveller(cabins, disappearPosList));
    }

    /// <summary>Writes which boats were taken, in order, and where each one stood.</summary>
    public void SaveDisappearPosDatas(List<(string, Vec3)> disappearPosList) =>
        Exports.Write(Exports.TapOrder(level), GameJson.Write(disappearPosList));

    protected override void OnEnabled() => Run(BuildLevel());

    protected override void OnStep()
    {
        if (!effect)
            return;
        if (Pressed(ref startConfigureTravellerQueue))
        {
            (usedUnLockCount, lastColorTypeEnum, totalBoatCount) = (0, null, Map.ins.CurWaitingBoatCount);
            Run(CaculateTraveller([.. Map.ins.levelPa.InTree<Cabin>().Where(cabin => cabin.Node.IsLive)], []));
        }

        if (Pressed(ref reSortStartConfigureTravellerQueue))
            Run(ExportSortQueueData);
    }

    protected override void OnDestroyed() => _life.End();

    private async Promise BuildLevel()
    {
        await _life.Bind(Map.ins.Init(level));

        // A belt puts its boats on in its own time, and a run that began without them would end without them.
        var belts = Map.ins.levelPa.InTree<ConveyorBelt>().ToList();
        await _life.Bind(Wait.Until(() => belts.TrueForAll(belt => !belt.Exists || belt.IsLoaded)));
        effect = true;
        curTotalTravellerCount = Map.ins.GetCurWaitingBoatNeedTravellerCount();
    }

    private async Promise LetCabinsRelease(List<Cabin> cabins)
    {
        foreach (var cabin in cabins)
        {
            if (!_frontBoatTaken.Remove(cabin) || cabin.boatDatas.Count == 0)
                continue;
            await _life.Bind(cabin.SpawnAndDriveOutBoat());
            await _life.Bind(TaskMgr.Delay(EmergingSeconds));
        }

        cabins.RemoveAll(cabin => cabin.boatDatas.Count == 0);
    }

    private void Take(Boat boat, List<Cabin> cabins)
    {
        colorTypeEnums.AddRange(Enumerable.Repeat(boat.colorTypeEnum, boat.seatCount));
        lastColorTypeEnum = boat.colorTypeEnum;
        _frontBoatTaken.UnionWith(cabins.Where(cabin => cabin.CurFrontBoat == boat));
        boat.Node.InAncestors<ConveyorBelt>()?.Unload(boat);
        Map.ins.DelWaitingBoat(boat);
        boat.Clear();
        ResMgr.Put(boat.ResUrl, boat.Node);
    }
}
