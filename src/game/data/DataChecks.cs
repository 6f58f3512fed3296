using System.Globalization;

namespace Quayside.Game;

/// <summary>
/// What a data file must hold, beyond parsing, before the game may build on it. Each check throws an
/// <see cref="InvalidDataException"/> that names the first wrong value by its place in the file.
/// </summary>
public static class DataChecks
{
    /// <summary>How far a belt may turn its run off the x axis: at this, its boats stray half a unit in an hour.</summary>
    private const float BeltStray = 1e-4f;

    /// <summary>Beyond this, a coordinate in a reason is written with an exponent, not in all its digits.</summary>
    private const float LargestPlainNumber = 1e6f;

    public static void Check(LevelData level)
    {
        Each(level.boatDatas, nameof(level.boatDatas), (boat, at) =>
        {
            CheckPose(boat.pos, boat.euler, at);
            CheckBoat(boat.boatType, boat.colorType, (SeatEnum)boat.seat, at);
        });
        Each(level.cabinDatas, nameof(level.cabinDatas), CheckHolder);
        Each(level.conveyorBeltDatas, nameof(level.conveyorBeltDatas), CheckHolder);
    }

    public static void Check(List<GuestLevelData> queues)
    {
        Require(queues is [not null, ..], "it holds no queue");
        queues[0].guestID.ForEach((colour, index) => CheckKnown((ColorTypeEnum)colour, "colour", $"guestID[{index}]"));
    }

    /// <summary>
    /// That a level can be played to its end: each of its floating boats, by its bow, and each cabin stands in the boat
    /// area, and each belt carries its boats through it, all of them on the water; its travellers fill its seats exactly,
    /// colour by colour, those of the cabins and belts included; and it holds a boat at all.
    /// </summary>
    public static void CheckPlayable(LevelData level, GuestLevelData queue, string queueAddress)
    {
        Each(level.boatDatas, nameof(level.boatDatas), (boat, at) => CheckStandsInArea(boat.pos, at));
        Each(level.cabinDatas, nameof(level.cabinDatas), (cabin, at) => CheckStandsInArea(cabin.pos, at));
        Each(level.conveyorBeltDatas, nameof(level.conveyorBeltDatas), CheckRunsThroughArea);

        foreach (var (colour, seats, travellers) in level.SeatsAndTravellers(queue.guestID))
            Require(seats == travellers, $"it seats {seats} {colour} travellers, and {queueAddress} queues {travellers}");

        // Nothing would ever board, and so nothing would ever decide the level.
        Require(level.SeatColours().Count > 0, $"it holds no boats, and {queueAddress} queues no travellers");
    }

    public static void Check(List<CollectData> areas) => Each(areas, "", (area, at) =>
    {
        CheckName(area.area, $"{at}.area");
        Require(area.places.Length > 0, $"{at} has no places");
        Each(area.places, $"{at}.places", CheckName);
    });

    public static void Check(CollectItemData page)
    {
        Require(float.IsFinite(page.width) && float.IsFinite(page.height), "the page's size is not finite");
        Each(
            page.collectPieceDatas, nameof(page.collectPieceDatas), (piece, at) => CheckFinite(piece.localPos, $"{at}.localPos"));
    }

    private static void CheckHolder(BoatHolderData holder, string at)
    {
        CheckPose(holder.pos, holder.euler, at);
        Each(
            holder.boatDatas,
            $"{at}.boatDatas",
            (boat, place) => CheckBoat(boat.boatTypeEnum, boat.colorTypeEnum, boat.seatCount, place));
    }

    private static void CheckBoat(BoatTypeEnum model, ColorTypeEnum colour, SeatEnum seats, string at)
    {
        CheckKnown(model, "model", at);
        CheckKnown(colour, "colour", at);
        CheckKnown(seats, "seat count", at);
    }

    private static void CheckPose(Vec3 pos, Vec3 euler, string at)
    {
        CheckFinite(pos, $"{at}.pos");
        CheckFinite(euler, $"{at}.euler");
    }

    // The rectangle that a tap on a boat meets, with no margin: a boat whose bow lies outside it can never be sent off.
    private static void CheckStandsInArea(Vec3 pos, string at)
    {
        Require(
            HarbourTemplate.BoatAreaInFile.Contains(new Vector2(pos.x, pos.z)),
            $"{at} stands outside the boat area, at x {Shown(pos.x)} and z {Shown(pos.z)}");
        CheckOnWater(pos, at);
    }

    // A belt lays its boats in a row along x, each bow half a boat's length ahead of its line, and carries the row from end
    // to end and round again, over at least its own length. A tap meets a boat only while its bow is in the boat area,
    // which every screen shows whole: so the belt runs along x, and its row crosses the area.
    private static void CheckRunsThroughArea(ConveyorBeltData belt, string at)
    {
        var (pos, euler) = (belt.pos, belt.euler);
        CheckOnWater(pos, at);
        var run = Rotations.FromEuler(euler.ToVector3()).Turn(Vector3.UnitX);
        Require(
            run.X > 0 && MathF.Abs(run.Y) + MathF.Abs(run.Z) <= BeltStray,
            $"{at} is turned by y {Shown(euler.y)} and z {Shown(euler.z)} degrees, and carries its boats out of view");

        var area = HarbourTemplate.BoatAreaInFile;
        var bows = belt.boatDatas.Select(boat => pos.z + (DataMgr.GetBoatColliderLengthBySeat(boat.seatCount) / 2));
        Require(
            pos.x - BeltModel.HalfLength < area.MaxX && pos.x + BeltModel.HalfLength >= area.X
                && bows.Append(pos.z).All(z => z >= area.Y && z < area.MaxY),
            $"{at} carries its boats outside the boat area, at x {Shown(pos.x)} and z {Shown(pos.z)}");
    }

    private static void CheckOnWater(Vec3 pos, string at)
    {
        var (lowest, highest) = HarbourTemplate.WaterBandInFile;
        Require(pos.y >= lowest && pos.y <= highest, $"{at} stands off the water, at y {Shown(pos.y)}");
    }

    private static string Shown(float coordinate) =>
        coordinate.ToString(MathF.Abs(coordinate) < LargestPlainNumber ? "0.###" : "0.###E+0", CultureInfo.InvariantCulture);

    private static void CheckFinite(Vec3 vector, string at) =>
        Require(float.IsFinite(vector.x) && float.IsFinite(vector.y) && float.IsFinite(vector.z), $"{at} is not finite");

    private static void CheckName(string name, string at) => Require(name.Length > 0, $"{at} has no name");

    private static void CheckKnown<T>(T value, string what, string at)
        where T : struct, Enum => Require(Enum.IsDefined(value), $"{at} has the unknown {what} {value}");

    private static void Each<T>(IEnumerable<T> items, string at, Action<T, string> check) => items.ForEach((item, index) =>
    {
        Require(item is not null, $"{at}[{index}] is null");
        check(item, $"{at}[{index}]");
    });

    private static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidDataException(fault);
    }
}
