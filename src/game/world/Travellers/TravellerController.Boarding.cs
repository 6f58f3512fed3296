namespace Quayside.Game;

public sealed partial class TravellerController
{
    private const float PauseAfterStep = 0.1f;
    private const float VipSpawnInterval = 0.03f;

    /// <summary>How many berths further along weigh as much as an empty boat against a full one.</summary>
    private const float EmptinessWeight = 100;

    private static readonly Vector3 BesideTheQueue = new(0.5f, 0, 0);

    private Traveller? Front => travellers.Count > 0 ? travellers[0] : null;

    /// <summary>In play, with the queue at rest and its head up to date.</summary>
    private bool IsQueueReady => GameScene.ins is { IsInPlay: true } && !isTravellersMoving && headTraveller.Value == Front;

    /// <summary>Sends the head of the queue to the fullest parked boat of its colour, if there is one.</summary>
    public void CheckFirstTravellerGetOnBoat()
    {
        if (!IsQueueReady || headTraveller.Value is not { } head)
            return;
        var candidates = Map.ins.berthPointBoats.Value.FindAll(boat => boat.CanGetOn && boat.IsRightBoat(head.travellerType));
        SmallSort.Sort(candidates, static (a, b) => Score(a) < Score(b) ? -1 : 1);
        if (candidates is [var best, ..])
            BoardHead(head, best).Done();
        else
            CheckGameEnd();
    }

    public void OnParkingBoatsChange(List<Boat> parkingBoats) => CheckFirstTravellerGetOnBoat();

    public void OnHeadTravellerChange(Traveller? traveller) => CheckFirstTravellerGetOnBoat();

    public void CheckSetHeadTraveller()
    {
        // A head that stays the same tells no listener, though it may have been held back while the queue moved.
        if (headTraveller.Value == Front)
            CheckFirstTravellerGetOnBoat();
        else
            headTraveller.Value = Front;
        CheckGameEnd();
    }

    /// <summary>
    /// Lets the travellers of a VIP boat's colour jump the queue, first those on the quay, then pending ones. Resolves when
    /// all of them sit and the boat, if that filled it, has left.
    /// </summary>
    public Promise CheckGetOnVIPBoat(Boat boat)
    {
        isTravellersMoving = true;
        var boardings = new List<Promise>();
        foreach (var figure in travellers.Where(figure => boat.IsRightBoat(figure.travellerType)).Take(boat.seatCount).ToList())
        {
            travellers.Remove(figure);
            boardings.Add(SendToBoat(figure, boat));
        }

        var latecomers = new TaskList();
        var turn = 0;
        while (boardings.Count < boat.seatCount && PopTravellerInTotalQueueFromNowIndex(boat.colorTypeEnum) >= 0)
        {
            var (delay, boarded) = (++turn * VipSpawnInterval, new Promise());
            boardings.Add(boarded);
            latecomers.AddTask(() => SendFromHouse(boat, delay, boarded));
        }

        CloseRanksAfterVip().Done();
        return Promise.All(boardings);
    }

    private static float Score(Boat boat) => (1 - boat.FullRate) * EmptinessWeight + boat.StopBerthPointIndex;

    private async Promise BoardHead(Traveller head, Boat boat)
    {
        isTravellersMoving = true;
        travellers.Remove(head);
        var walks = StepForward();
        SendToBoat(head, boat).Done();
        await walks;
        await _level.Bind(TaskMgr.Delay(PauseAfterStep));
        isTravellersMoving = false;
        CheckSetHeadTraveller();
        CheckSpawnTraveller();
    }

    private async Promise StepForward()
    {
        var walks = new Promise[travellers.Count];
        for (var i = 0; i < walks.Length; i++)
            walks[i] = travellers[i].MoveAlongPath(GetPathPosAndTankByIndex(i));
        foreach (var walk in walks)
            await walk;
    }

    private Promise SendToBoat(Traveller figure, Boat boat)
    {
        var boarded = new Promise();
        getingOnBoatTravellers.Add(figure);
        boat.GetOn(figure, useVIPPath: false, () => EndBoarding(figure, boarded));
        return boarded;
    }

    private async Promise SendFromHouse(Boat boat, float delay, Promise boarded)
    {
        await _level.Bind(TaskMgr.Delay(delay));
        var figure = await TakeFigure();
        var place = GetPathPosByNormalDis(1) + BesideTheQueue;
        figure.Init(FigureAddress, (byte)boat.colorTypeEnum, place, GetPathTangentByNormalDis(1));
        boat.GetOn(figure, useVIPPath: true, () => EndBoarding(figure, boarded));
    }

    private void EndBoarding(Traveller figure, Promise boarded)
    {
        getingOnBoatTravellers.Remove(figure);
        CheckGameEnd();
        boarded.Resolve();
    }

    private async Promise CloseRanksAfterVip()
    {
        await StepForward();
        isTravellersMoving = false;
        await _level.Bind(TaskMgr.WaitUntil(static () => GameScene.ins.IsGaming));
        CheckSetHeadTraveller();
        CheckSpawnTraveller();
    }
}
