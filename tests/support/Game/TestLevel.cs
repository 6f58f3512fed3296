using Quayside.Game;

namespace Quayside.Testing;

/// <summary>
/// A hand-made level, in world positions. Unless a queue is given, every seat gets a traveller in the order in which the
/// boats were added. The game shuffles the first sixteen.
/// </summary>
public sealed class TestLevel
{
    public const float North = 0, East = 90, South = 180, West = 270;

    /// <summary>Where the shipped levels usually lay a belt.</summary>
    private const float BeltZ = 0.1f;

    private readonly LevelData _level = new();
    private readonly List<ColorTypeEnum> _seats = [];
    private List<ColorTypeEnum>? _queue;

    public string LevelJson => GameJson.Write(_level);

    public string GuestJson =>
        GameJson.Write(new[] { new GuestLevelData { guestID = [.. (_queue ?? _seats).Select(c => (byte)c)] } });

    /// <summary>Four-seat boats side by side from the left, all free to sail north.</summary>
    public static TestLevel Row(params ColorTypeEnum[] colours) =>
        colours.Index().Aggregate(new TestLevel(), (level, boat) => level.Boat(boat.Item, x: -5.4f + 1.2f * boat.Index, z: -2));

    /// <summary>A boat with its bow at (x, z).</summary>
    public TestLevel Boat(
        ColorTypeEnum colour,
        float x,
        float z,
        float yaw = North,
        int seats = 4,
        bool hidden = false,
        BoatTypeEnum type = default)
    {
        _level.boatDatas.Add(new BoatInfoData
        {
            pos = InFile(x, z),
            euler = new Vec3(0, yaw, 0),
            seat = seats,
            boatType = type,
            colorType = colour,
            hideColorType = hidden,
        });
        _seats.AddRange(Enumerable.Repeat(colour, seats));
        return this;
    }

    public TestLevel Cabin(float x, float z, float yaw, params ColorTypeEnum[] colours)
    {
        _level.cabinDatas.Add(new CabinData { pos = InFile(x, z), euler = new Vec3(0, yaw, 0), boatDatas = Stock(colours) });
        return this;
    }

    public TestLevel Belt(params ColorTypeEnum[] colours) => BeltAt(BeltZ, colours);

    /// <summary>A belt across the harbour, with its middle at that z.</summary>
    public TestLevel BeltAt(float z, params ColorTypeEnum[] colours)
    {
        _level.conveyorBeltDatas.Add(new ConveyorBeltData { pos = InFile(0, z), boatDatas = Stock(colours) });
        return this;
    }

    /// <summary>Changes the level as it stands, such as to set one value that the builders keep sound.</summary>
    public TestLevel With(Action<LevelData> change)
    {
        change(_level);
        return this;
    }

    public TestLevel Queue(params (ColorTypeEnum Colour, int Count)[] runs)
    {
        _queue = [.. runs.SelectMany(run => Enumerable.Repeat(run.Colour, run.Count))];
        return this;
    }

    private static Vec3 InFile(float x, float z) => new(x, 0, z + 1);

    private List<BoatData> Stock(ColorTypeEnum[] colours)
    {
        _seats.AddRange(colours.SelectMany(colour => Enumerable.Repeat(colour, (int)SeatEnum.Seat4)));
        return [.. colours.Select(colour => new BoatData { colorTypeEnum = colour, seatCount = SeatEnum.Seat4 })];
    }
}
