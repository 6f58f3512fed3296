/*
 * Gives a designer inspector buttons for building a level out of child nodes. Each step starts
 * HandleFlags, which works through the pressed flags: some replace, add or recolour children,
 * others read the children into levelData or write files from it. The exports refill levelData
 * first, so they write what stands under the maker now and not an earlier save. Pieces are placed
 * asynchronously under the lifetime _placing, which a new layout, a load or the maker's
 * destruction ends.
 */
namespace Quayside.Tools;

/// <summary>
/// Turns the boats, cabins and belts that are its children into a level file, and a level file back into children.
/// Their poses are taken relative to the maker.
/// </summary>
[RunsInEditor]
public sealed partial class LevelMaker : AuthoringTool
{
    [HoverHint("Replaces the pieces by rows of boats, as listed in Resources/BoatLevel<level>.json.")]
    [Rename("生成/重置船只")] public bool action;
    [Rename("校正船只位置")] public bool adjustPos;
    [Rename("随机船只颜色")] public bool randColor;
    [Rename("保存船只数据")] public bool save;
    [Rename("使用船只数据初始化")] public bool useSaveData;
    [Rename("关卡json文件")] public TextFile? levelTextAsset;
    [Rename("*导出关卡文件*")] public bool exportDataJson;
    [Rename("*导出需要人员文件*")] public bool exportTravellerDataJson;
    [Rename("*导出排序后人员文件*")] public bool exportSortedTravellerDataJson;

    [SectionHeading("参数设置")]
    [HoverHint("level: the number of the level's files, not its place in the order of play.")]
    [Rename("关卡数")] public int level;
    /// <summary>
    /// A row also ends where the seat count changes: seven boats of four seats and then one of six
    /// give rows of 5, 2 and 1.
    /// </summary>
    [Rename("初始排列列数")] public int colNum = 5;
    [Rename("船只宽度")] public float boatWidth = 1;
    /// <summary>
    /// Along a row a boat takes seats * 0.5 + interval, so 2.3 for four seats; the next row lies
    /// interval + boatWidth, so 1.3, lower in z.
    /// </summary>
    [Rename("初始排列间隔")] public float interval = 0.3f;

    [SectionHeading("增加船只配置")]
    [Rename("增加船只")] public bool addBoat;
    public SeatEnum seatEnum = SeatEnum.Seat4;
    public ColorTypeEnum boatType = ColorTypeEnum.Red;
    public LevelData levelData = new();
    public float startX = 8;
    public float startZ = 6;

    /// <summary>Refills <see cref="levelData"/> from the children. A cabin's or belt's record shares its queue.</summary>
    public void SaveCurLevelData()
    {
        levelData.level = level;
        // The same record is refilled on each save, so without clearing its lists the pieces of
        // earlier saves would pile up.
        levelData.boatDatas.Clear();
        levelData.cabinDatas.Clear();
        levelData.conveyorBeltDatas.Clear();
        Tool.ChildrenAction(Node, Record);
    }

    /// <summary>Boats stay where the designer put them.</summary>
    public void AdjustPos()
    {
    }

    protected override void OnStep() => Run(HandleFlags());

    protected override void OnDestroyed() => _placing.End();

    private async Promise HandleFlags()
    {
        // Waiting here holds back the flags below in this call only: the next step starts another
        // call, which handles those still set. The same goes for flags left over when one of these
        // actions throws.
        if (Pressed(ref action))
            await LayOut();
        if (Pressed(ref randColor))
            Tool.ChildrenAction(Node, static child => child.Get<Boat>()?.colorTypeEnum = Tool.GetRandEnum<ColorTypeEnum>());
        if (Pressed(ref adjustPos))
            AdjustPos();
        if (Pressed(ref save))
            SaveCurLevelData();
        if (Pressed(ref exportDataJson))
            ExportLevel();
        if (Pressed(ref exportTravellerDataJson))
            ExportSeatTable();
        if (Pressed(ref exportSortedTravellerDataJson))
            ExportSeatTable();
        if (Pressed(ref useSaveData))
            await Load(Read<LevelData>(levelTextAsset, nameof(levelTextAsset), DataChecks.Check));
        // With the default settings this adds "RedSeat4" at (-8, 0, 6), while a layout starts at
        // (8, 0, 6). The other children stay.
        if (Pressed(ref addBoat))
            Run(Place(AuthoringTemplates.BoatAddress(boatType, seatEnum), new Vector3(-startX, 0, startZ), Eastwards));
    }

    private void Record(Node child)
    {
        var (pos, euler) = (Vec3.Parse(child.LocalPosition), Vec3.Parse(child.LocalEuler));
        if (child.Get<Boat>() is { } boat)
        {
            // Load needs seat and boatType to work out the address of the boat's asset; the
            // colours are then applied to the boat it has placed.
            levelData.boatDatas.Add(new BoatInfoData
            {
                pos = pos,
                euler = euler,
                seat = boat.seatCount,
                boatType = boat.GetBoatTypeEnum(),
                colorType = boat.colorTypeEnum,
                hideColorType = boat.isHideColorType,
            });
        }
        else if (child.Get<Cabin>() is { } cabin)
        {
            // A cabin's own boats are saved from its queue, not as boats of the level.
            levelData.cabinDatas.Add(new CabinData { pos = pos, euler = euler, boatDatas = cabin.boatDatas });
        }
        else if (child.Get<ConveyorBelt>() is { } belt)
        {
            levelData.conveyorBeltDatas.Add(new ConveyorBeltData { pos = pos, euler = euler, boatDatas = belt.boatDatas });
        }
    }

    private void ExportLevel()
    {
        SaveCurLevelData();

        // A file that the game would refuse must not replace one that it plays.
        DataChecks.Check(levelData);
        var (file, json) = (Exports.InStore(DataMgr.LevelUrl(levelData.level)), GameJson.Write(levelData));

        // A fresh maker is numbered for a shipped level: its export would leave that level with travellers and no boat.
        if (levelData.boatDatas.Count + levelData.cabinDatas.Count + levelData.conveyorBeltDatas.Count == 0
            && Exports.WouldReplace(file, json))
        {
            // An empty level gets this far only if the file holds something else; where nothing
            // would be lost, it is written.
            throw new InvalidDataException(
                $"Not exported: the maker has no boats, cabins or belts, and {file} holds a level. To change that level, "
                + "pick it under 关卡json文件 and press 使用船只数据初始化 first; to make a new one, set 关卡数 to a file that is not there.");
        }

        Exports.Write(file, json);
    }

    private void ExportSeatTable()
    {
        SaveCurLevelData();
        Exports.WriteTable(Exports.SeatTable(levelData.level), levelData.SeatColours());
    }
}
