namespace Quayside.Game;

// The authoring tools play a level through these.
public sealed partial class Map
{
    public List<Boat> curCanDriveOutBoats = [];
    public List<Boat> newCanDriveOutBoats = [];
    public int lastDriveOutBoatWeight;

    /// <summary>A random boat that can sail, of another colour than the avoided one if there is any. It stays waiting.</summary>
    public Boat? PopRandCanDriveOutBoat(ColorTypeEnum? avoid = null)
    {
        var candidates = BoatsThatCanSail();
        return Tool.GetRandElement(candidates.FindAll(boat => boat.colorTypeEnum != avoid)) ?? Tool.GetRandElement(candidates);
    }

    /// <summary>The boat that a player would most likely take next, judged by when each one came free.</summary>
    public Boat? GetRandMostLikeCanDriveOutBoat()
    {
        var candidates = BoatsThatCanSail();
        newCanDriveOutBoats = [.. candidates.Except(curCanDriveOutBoats)];
        newCanDriveOutBoats.ForEach(boat => boat.weight = lastDriveOutBoatWeight + 1);
        curCanDriveOutBoats = [.. candidates.OrderBy(boat => boat.weight is < -1 or > 1 ? 0 : boat.weight)];
        var pick = curCanDriveOutBoats.FirstOrDefault();
        lastDriveOutBoatWeight = pick?.weight ?? lastDriveOutBoatWeight;
        return pick;
    }

    public Boat? PopRandWatingBoat()
    {
        var boat = Tool.GetRandElement(waitingBoats);
        if (boat is not null)
            DelWaitingBoat(boat);
        return boat;
    }

    private List<Boat> BoatsThatCanSail() => FreeWaitingBoats().FindAll(boat => boatArea.IsInside(boat.Node.Position));
}
