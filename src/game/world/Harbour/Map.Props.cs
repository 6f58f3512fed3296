namespace Quayside.Game;

public sealed partial class Map
{
    private const int ShufflePasses = 10;
    private const float ShuffleInterval = 0.1f;
    private const int FavouredBoats = 2;

    /// <summary>Whether the remove prop has a boat to pick and somewhere to put it.</summary>
    public bool HasRemovableBoat => HasWaitingBoat && !vipBerthPoint.inUse;

    public BerthPoint? GetADLockedBerthPoint() =>
        berthPoints.Find(berth => berth is { IsLock: true, unLockBerthPointWayEnum: UnLockBerthPointWayEnum.AD });

    public void SwitchVIPBerthPoint(bool open) => vipBerthPoint.Node.Active = open;

    /// <summary>
    /// The refresh prop: deals the waiting boats' colours anew among boats of one size, then gives up to two boats that
    /// can sail the colours at the head of the queue.
    /// </summary>
    public async Promise RefreshBoatsType()
    {
        var groups = waitingBoats.GroupBy(boat => boat.seatCount)
            .Select(group => (Boats: group.ToList(), Colours: group.Select(boat => boat.LatestColour).ToList()))
            .ToList();
        await Shuffle(() =>
        {
            foreach (var (boats, colours) in groups)
            {
                Tool.ShuffleList(colours);
                for (var i = 0; i < boats.Count; i++)
                    boats[i].ChangeType(colours[i]);
            }
        });
        FavourFreeBoats();
        await TaskMgr.WaitUntil(() => !waitingBoats.Exists(boat => boat.IsChangeTypeTaskListRunning));
    }

    /// <summary>The sort prop: brings forward about so many travellers whom the parked and the free boats can take.</summary>
    public async Promise RefreshTravellersType(int count)
    {
        var queue = TravellerController.ins;
        var left = Enum.GetValues<ColorTypeEnum>().ToDictionary(colour => colour, queue.GetTarColorTypeLeftTravellerCount);
        var remaining = left.Keys.Where(colour => left[colour] > 0).ToList();
        var wanted = WantedColours(Math.Min(count, queue.LeftTravellerCount.Value), left);
        await Shuffle(() =>
        {
            foreach (var traveller in queue.travellers)
                traveller.ChangeType(Tool.GetRandElement(remaining), setColorTypeEnum: false);
        });
        await TaskMgr.WaitUntil(() => !queue.travellers.Exists(traveller => traveller.IsChangeTypeTaskListRunning));
        queue.SetTravellerTypeByTypeList2(wanted);
    }

    public void LogWaitBoatColorCountInfo(Dictionary<int, (List<Boat> Boats, List<ColorTypeEnum> Colours)> groups)
    {
        foreach (var (seats, group) in groups)
        {
            foreach (var colour in Enum.GetValues<ColorTypeEnum>())
                Log.Info($"{seats}座，{colour}颜色，数量：{group.Boats.Count(boat => boat.IsRightBoat(colour))}");
        }
    }

    private static Promise Shuffle(Action pass)
    {
        var done = new Promise();
        TaskMgr.AddLoopTask(ShuffleInterval, pass, loopCount: ShufflePasses, endCall: done.Resolve);
        return done;
    }

    private List<Boat> FreeWaitingBoats() => waitingBoats.FindAll(boat => boat.CheckMoveObstacle() is null);

    // By the colours last asked for, since the shuffle's changes may still be queued: a swap of stale ones loses a colour.
    private void FavourFreeBoats()
    {
        var free = FreeWaitingBoats();
        var front = TravellerController.ins.GetFrontColorTypes(FavouredBoats);
        for (var k = 0; k < FavouredBoats && free.Count > 0 && front.Count > 0; k++)
        {
            var pick = Tool.GetRandElement(free)!;
            free.Remove(pick);
            var target = front[Math.Min(k, front.Count - 1)];
            if (waitingBoats.Find(boat => boat.seatCount == pick.seatCount && boat.LatestColour == target) is not { } other)
                continue;
            other.ChangeType(pick.LatestColour);
            pick.ChangeType(target);
        }
    }

    private List<ColorTypeEnum> WantedColours(int budget, Dictionary<ColorTypeEnum, int> left)
    {
        var wanted = new List<ColorTypeEnum>();
        berthPointBoats.Value.ForEach(Demand);
        foreach (var boat in FreeWaitingBoats())
        {
            if (wanted.Count < budget)
                Demand(boat);
        }

        return wanted;

        void Demand(Boat boat)
        {
            var seats = Math.Min(boat.LeftSeatCount, left[boat.colorTypeEnum]);
            left[boat.colorTypeEnum] -= seats;
            wanted.AddRange(Enumerable.Repeat(boat.colorTypeEnum, seats));
        }
    }
}
