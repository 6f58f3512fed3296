using Quayside.Game;

namespace Quayside.Builder;

/// <summary>
/// A level's boats and which of them must sail before which. They are numbered in the order of the level file, floating
/// boats first, then each cabin's, then each belt's; a set of boats is a mask with one bit for each number.
/// </summary>
internal sealed class Fleet
{
    private const int MaxBoats = 127;

    private readonly FleetBoat[] _boats;
    private readonly UInt128[] _blockers;
    private readonly UInt128[] _prerequisites;

    public Fleet(LevelData harbour)
    {
        Cabins = [.. harbour.cabinDatas.Select(cabin => Footprint.Cabin(OnWater(cabin.pos), Compass.Direction(cabin.euler.y)))];
        Belts = [.. harbour.conveyorBeltDatas.Select(belt => Footprint.Belt(OnWater(belt.pos).Y))];
        _boats =
        [
            .. harbour.boatDatas.Select(Floating),
            .. harbour.cabinDatas.SelectMany((cabin, index) => Queued(cabin, BoatOrigin.Cabin, index)),
            .. harbour.conveyorBeltDatas.SelectMany((belt, index) => Queued(belt, BoatOrigin.Belt, index)),
        ];
        if (Count > MaxBoats)
            throw new BuildException($"Level {harbour.level} has {Count} boats; the solver takes at most {MaxBoats}.");

        All = Bit(Count) - 1;
        _blockers = [.. Enumerable.Range(0, Count).Select(FindBlockers)];
        _prerequisites = [.. _blockers];
        for (var via = 0; via < Count; via++)
        {
            for (var boat = 0; boat < Count; boat++)
            {
                if (Has(_prerequisites[boat], via))
                    _prerequisites[boat] |= _prerequisites[via];
            }
        }
    }

    public IReadOnlyList<FleetBoat> Boats => _boats;

    public IReadOnlyList<Footprint> Cabins { get; }

    public IReadOnlyList<Footprint> Belts { get; }

    public int Count => _boats.Length;

    public UInt128 All { get; }

    public FleetBoat this[int boat] => _boats[boat];

    public static UInt128 Bit(int boat) => UInt128.One << boat;

    public static bool Has(UInt128 boats, int boat) => (boats & Bit(boat)) != 0;

    /// <summary>The boats that its look-ahead rays cross, and those ahead of it in its cabin.</summary>
    public UInt128 Blockers(int boat) => _blockers[boat];

    /// <summary>Its blockers, their blockers and so on.</summary>
    public UInt128 Prerequisites(int boat) => _prerequisites[boat];

    public bool IsFree(int boat, UInt128 sent) => !Has(sent, boat) && (_blockers[boat] & ~sent) == 0;

    public bool ShareCabin(int first, int second) =>
        (_boats[first].Origin, _boats[second].Origin) is (BoatOrigin.Cabin, BoatOrigin.Cabin)
        && _boats[first].Source == _boats[second].Source;

    /// <summary>Whether a player can tell its colour: it is neither grey nor still inside its cabin.</summary>
    public bool ShowsColour(int boat, UInt128 sent) =>
        _boats[boat].Hidden ? IsFree(boat, sent) : boat == 0 || !ShareCabin(boat, boat - 1) || Has(sent, boat - 1);

    private static Vector2 OnWater(Vec3 position) => new(position.x, position.z - Measures.FileOffsetZ);

    private static FleetBoat Floating(BoatInfoData boat, int index)
    {
        var forward = Compass.Direction(boat.euler.y);
        var centre = OnWater(boat.pos) - forward * (Measures.BoatLength(boat.seat) / 2);
        var hull = Footprint.Boat(centre, forward, boat.seat);
        return new(hull, boat.seat, boat.colorType, BoatOrigin.Floating, index, boat.hideColorType);
    }

    private List<FleetBoat> Queued(BoatHolderData holder, BoatOrigin origin, int source) => holder.boatDatas.ConvertAll(boat =>
    {
        var seats = (int)boat.seatCount;
        var hull = origin == BoatOrigin.Cabin
            ? Footprint.CabinBoat(Cabins[source], seats)
            : Footprint.Boat(Belts[source].Centre, Vector2.UnitY, seats);
        return new FleetBoat(hull, seats, boat.colorTypeEnum, origin, source);
    });

    private UInt128 FindBlockers(int boat)
    {
        UInt128 blockers = 0;
        for (var other = 0; other < Count; other++)
        {
            if (other == boat || _boats[other].Origin == BoatOrigin.Belt)
                continue;
            if (ShareCabin(boat, other) ? other < boat : Sighting.Of(_boats[other].Hull, _boats[boat].Hull).RayDepth > 0)
                blockers |= Bit(other);
        }

        return blockers;
    }
}
