namespace Quayside.Tools;

public sealed partial class LevelMaker
{
    private const float LayoutLengthPerSeat = 0.5f;

    private static readonly Vector3 Eastwards = new(0, 90, 0);

    private readonly Lifetime _placing = new();

    /// <summary>Lines up as many boats as the level's table in the built-in resources asks for.</summary>
    private async Promise LayOut()
    {
        var rows = DataMgr.LoadJson<List<BoatLevelData?>>($"BoatLevel{level}");
        StartAfresh();
        var (cursor, column) = (new Vector3(startX, 0, startZ), 0);
        foreach (var row in rows.OfType<BoatLevelData>())
        {
            (int Seats, int Count)[] groups =
                [(2, row.countOfSeat2), (4, row.countOfSeat4), (6, row.countOfSeat6), (8, row.countOfSeat8)];
            foreach (var (seats, count) in groups)
            {
                for (var i = 0; i < count; i++)
                {
                    await Place($"{row.boatType}Seat{seats}", cursor, Eastwards);
                    cursor.X += seats * LayoutLengthPerSeat + interval;
                    if (++column >= colNum)
                        NewLine();
                }

                NewLine();
            }
        }

        void NewLine()
        {
            if (column > 0)
                (cursor, column) = (new Vector3(startX, 0, cursor.Z - interval - boatWidth), 0);
        }
    }

    // Hidden boats are not asked to look ahead, as they are in play: one with a free way would lose its flag.
    private async Promise Load(LevelData saved)
    {
        StartAfresh();
        level = saved.level;
        foreach (var info in saved.boatDatas)
        {
            var address = DataMgr.GetBoatAssetUrl(info.seat, info.boatType);
            var boat = await Place(address, info.pos.ToVector3(), info.euler.ToVector3());
            boat.Require<Boat>().InitEidtor(address, info.colorType, info.hideColorType);
        }

        await Load(Cabin.Address, saved.cabinDatas);
        await Load(ConveyorBelt.Address, saved.conveyorBeltDatas);
    }

    private async Promise Load(string address, IEnumerable<BoatHolderData> holders)
    {
        foreach (var holder in holders)
        {
            var store = await Place(address, holder.pos.ToVector3(), holder.euler.ToVector3());
            store.Require<BoatStore>().Init(holder.boatDatas, isInEditor: true);
        }
    }

    /// <summary>Also stops a load that is still under way, or its boats would mingle with the new ones.</summary>
    private void StartAfresh()
    {
        _placing.End();
        DestroyChildren();
    }

    private Promise<Node> Place(string address, Vector3 position, Vector3 euler) =>
        _placing.Bind(ResMgr.GetAsync<Node>(address, Node, position, euler, isLocalPos: true), static late => late.DestroyNow());
}
