using Quayside.Game;

namespace Quayside.Builder;

/// <summary>
/// Turns a layout into a level file's harbour by giving every boat its model and colour. Symmetric boats share both, so
/// that the figure stands out, and neighbours differ where they can.
/// </summary>
internal sealed class Painter
{
    private const float NeighbourGap = 0.6f;
    private const int SameAsNeighbourCost = 3;
    private const int QueuedBoatsToAColour = 3;
    private const int PositionDecimals = 3;
    private const int YawDecimals = 2;

    /// <summary>The sizes of a cabin's and a belt's boats are drawn from these.</summary>
    private static readonly int[] QueuedSeats = [4, 4, 4, 6, 6, 10];

    private static readonly BoatTypeEnum[] Models = Enum.GetValues<BoatTypeEnum>();

    private readonly Layout _layout;
    private readonly LevelRecipe _recipe;
    private readonly Random _random;
    private readonly int[] _uses;

    private Painter(Layout layout, LevelRecipe recipe, Random random) =>
        (_layout, _recipe, _random, _uses) = (layout, recipe, random, new int[recipe.Colours]);

    public static LevelData Paint(Layout layout, LevelRecipe recipe, Random random) =>
        new Painter(layout, recipe, random).Paint();

    private LevelData Paint()
    {
        var harbour = new LevelData();
        var firstModel = _random.Next(Models.Length);
        harbour.boatDatas.AddRange(_layout.Boats.Select(boat => new BoatInfoData
        {
            pos = InFile(boat.Hull.Bow),
            euler = Heading(boat.Hull),
            seat = boat.Seats,
            boatType = Models[(firstModel + boat.Stroke) % Models.Length],
        }));

        var groups = ColourGroups();
        foreach (var group in groups)
        {
            var neighbours = Enumerable.Range(0, _layout.Boats.Count)
                .Where(other => group.Any(boat => _layout.Boats[boat].Hull.GapTo(_layout.Boats[other].Hull) < NeighbourGap));
            var colour = NextColour(group.Length, [.. neighbours.Select(other => harbour.boatDatas[other].colorType)]);
            foreach (var boat in group)
                harbour.boatDatas[boat].colorType = colour;
        }

        foreach (var cabin in _layout.Cabins)
        {
            var boats = QueuedBoats(cabin.BoatCount, cabin.MostSeats);
            harbour.cabinDatas.Add(new() { pos = InFile(cabin.House.Centre), euler = Heading(cabin.House), boatDatas = boats });
        }

        if (_layout.BeltBoats > 0)
        {
            var boats = QueuedBoats(_layout.BeltBoats, int.MaxValue);
            harbour.conveyorBeltDatas.Add(new() { pos = InFile(new(0, Measures.BeltZ)), euler = new(), boatDatas = boats });
        }

        Hide(harbour, groups);
        return harbour;
    }

    /// <summary>
    /// A family takes one colour. Only when there are too few to show every colour do the first split into pairs.
    /// </summary>
    private int[][] ColourGroups()
    {
        var boats = _layout.Boats;
        var wanted = _recipe.Colours - (_layout.BoatCount - boats.Count) / QueuedBoatsToAColour;
        var groups = Enumerable.Range(0, boats.Count + 1).Select(Split).First(each => each.Count >= wanted);
        return [.. groups.OrderBy(_ => _random.Next())];

        List<int[]> Split(int families) =>
        [
            .. Enumerable.Range(0, boats.Count)
                .GroupBy(boat => (boats[boat].Family, boats[boat].Family < families ? boats[boat].Pair : 0))
                .Select(group => group.ToArray()),
        ];
    }

    /// <summary>The colour used least so far, counting the colours that lie next to the boats as used some more.</summary>
    private ColorTypeEnum NextColour(int boats, List<ColorTypeEnum> neighbours)
    {
        var index = Enumerable.Range(0, _uses.Length).MinBy(each =>
            _uses[each] + (neighbours.Contains(ColorTypeEnum.Red + each) ? SameAsNeighbourCost : 0) + _random.NextDouble());
        _uses[index] += boats;
        return ColorTypeEnum.Red + index;
    }

    private List<BoatData> QueuedBoats(int count, int mostSeats)
    {
        var sizes = Array.FindAll(QueuedSeats, seats => seats <= mostSeats);
        var boats = new List<BoatData>();
        while (boats.Count < count)
        {
            boats.Add(new()
            {
                boatTypeEnum = Models[_random.Next(Models.Length)],
                colorTypeEnum = NextColour(1, [.. boats.TakeLast(2).Select(boat => boat.colorTypeEnum)]),
                seatCount = (SeatEnum)sizes[_random.Next(sizes.Length)],
            });
        }

        return boats;
    }

    /// <summary>
    /// Greys boats that floating boats block. Any other would give its colour away at once, or in the moment between two
    /// boats of a cabin.
    /// </summary>
    private void Hide(LevelData harbour, int[][] groups)
    {
        var fleet = new Fleet(harbour);
        var floating = Fleet.Bit(harbour.boatDatas.Count) - 1;
        var blocked = Array.FindAll(groups, group => group.Select(fleet.Blockers).All(by => by != 0 && (by & ~floating) == 0));
        foreach (var boat in blocked.Take((int)Math.Ceiling(blocked.Length * _recipe.Hidden)).SelectMany(group => group))
            harbour.boatDatas[boat].hideColorType = true;
    }

    private static Vec3 InFile(Vector2 point) =>
        new(Round(point.X, PositionDecimals), 0, Round(point.Y + Measures.FileOffsetZ, PositionDecimals));

    private static Vec3 Heading(Footprint footprint) =>
        new(0, Round((Compass.Yaw(footprint.Forward) + 360.0) % 360, YawDecimals) % 360, 0);

    // Adding zero turns a negative zero into a plain one.
    private static float Round(double value, int decimals) => (float)Math.Round(value, decimals) + 0;
}
