using static Quayside.Game.ColorTypeEnum;

namespace Quayside.Game.Tests;

/// <summary>Hand-made levels that several tests play.</summary>
internal static class Levels
{
    /// <summary>Blue boats, then four red ones, with all the red travellers first: parking only blue ones gets stuck.</summary>
    public static TestLevel RedsFirst(int blueBoats) =>
        TestLevel.Row([.. Enumerable.Repeat(Blue, blueBoats), Red, Red, Red, Red]).Queue((Red, 16), (Blue, 4 * blueBoats));

    /// <summary>Every kind of boat: in view, hidden behind it, in a cabin and on a belt, in all three sizes.</summary>
    public static TestLevel Everything() => new TestLevel()
        .Boat(Red, -3, -2, seats: 6)
        .Boat(Blue, -3, -5, seats: 10, hidden: true, type: BoatTypeEnum.Duck)
        .Boat(Green, 4.5f, -3, TestLevel.East, seats: 6, type: BoatTypeEnum.Frog)
        .Boat(Red, -1, -9.5f, TestLevel.South, seats: 10)
        .Cabin(0.5f, -8, TestLevel.East, Green, Blue)
        .Belt(Yellow, Red, Yellow);
}
