using Quayside.Game;

namespace Quayside.Builder.Tests;

/// <summary>The committed levels, and the pieces that small made-up ones are built from, in world coordinates.</summary>
internal static class TestLevels
{
    public static LevelStore Committed { get; } = new(Repository.Content);

    public static IEnumerable<int> Numbers => Enumerable.Range(1, DataMgr.realLevelList.Count);

    /// <summary>A floating boat, by its bow.</summary>
    public static BoatInfoData Boat(float x, float z, float yaw, ColorTypeEnum colour = ColorTypeEnum.Red, int seats = 4) =>
        new() { pos = new(x, 0, z + 1), euler = new(0, yaw, 0), seat = seats, colorType = colour };

    public static CabinData Cabin(float x, float z, float yaw, params SeatEnum[] boats) => new()
    {
        pos = new(x, 0, z + 1),
        euler = new(0, yaw, 0),
        boatDatas = [.. boats.Select(seats => new BoatData { seatCount = seats, colorTypeEnum = ColorTypeEnum.Red })],
    };

    /// <summary>A queue written as the colours' numbers; spaces are for the reader.</summary>
    public static byte[] Queue(string colours) => [.. colours.Where(char.IsDigit).Select(digit => (byte)(digit - '0'))];
}
