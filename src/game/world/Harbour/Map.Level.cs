namespace Quayside.Game;

public sealed partial class Map
{
    /// <summary>Lets the cabins put out their first boats before the hidden boats look ahead.</summary>
    private const float SettlingTime = 0.1f;

    /// <summary>Whether the level is fully built.</summary>
    public bool inited;

    /// <summary>The waits that end when the harbour is cleared.</summary>
    public Lifetime Level { get; } = new();

    /// <summary>Builds a level of the player's order; 0 stands for the current one.</summary>
    public async Promise Init(int level)
    {
        inited = false;
        await Init(await Level.Bind(DataMgr.LoadLevelData(level == 0 ? PlayerData.ins.curLevel.Value : level)));
    }

    /// <summary>Builds a level, one object at a time.</summary>
    public async Promise Init(LevelData level)
    {
        inited = false;
        var hidden = new List<Boat>();
        foreach (var info in level.boatDatas)
        {
            var address = DataMgr.GetBoatAssetUrl(info.seat, info.boatType);
            var boat = await Place<Boat>(address, info.pos, info.euler);
            boat.Init(address, info.colorType, info.hideColorType, BoatSpawnEnum.WaitingBoat);
            if (info.hideColorType)
                hidden.Add(boat);
        }

        foreach (var cabin in level.cabinDatas)
            (await Place<Cabin>(Cabin.Address, cabin.pos, cabin.euler)).Init(cabin.boatDatas, isInEditor: false);
        foreach (var belt in level.conveyorBeltDatas)
            (await Place<ConveyorBelt>(ConveyorBelt.Address, belt.pos, belt.euler)).Init(belt.boatDatas, isInEditor: false);

        await Level.Bind(TaskMgr.Delay(SettlingTime));
        hidden.ForEach(boat => boat.CheckHideFrontBoat());
        inited = true;
    }

    public void Clear()
    {
        inited = false;
        Level.End();
        boatDriveAwayTaskList.Clear();
        foreach (var boat in levelPa.InTree<Boat>().ToList())
            boat.Clear();

        // At once, so that a level started in this same frame meets nothing of this one.
        Tool.ReverseChildrenAction(levelPa, static child => child.DestroyNow());

        berthPoints.ForEach(berth => berth.Clear());
        vipBerthPoint.Clear();
        SwitchVIPBerthPoint(false);
        waitingBoats.Clear();
        berthPointBoats.Value.Clear();
    }

    private async Promise<T> Place<T>(string address, Vec3 position, Vec3 euler)
        where T : Component =>
        (await Level.Take(address, levelPa, position.ToVector3() + offPos, euler.ToVector3())).Require<T>();
}
