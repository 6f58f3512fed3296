/*
 * Gives small made-up harbours to LevelRules.Faults and checks what it reports. Each row of
 * Unsound pairs a part of the expected message with a harbour that has that one fault, and its
 * queue is cut to fit the seats so that the seat count adds no second one. The other test keeps
 * the harbour sound and varies the queue.
 */
using Quayside.Game;
using static Quayside.Builder.Compass;
using static Quayside.Builder.Tests.TestLevels;
using static Quayside.Game.SeatEnum;

namespace Quayside.Builder.Tests;

public sealed class LevelRulesTests
{
    public static TheoryData<string, LevelData> Unsound => new()
    {
        { "area does not hold boat 0", new() { boatDatas = [Boat(5.6f, -4, North)] } },
        { "area does not hold cabin 0", new() { cabinDatas = [Cabin(0, -1.5f, North, Seat4, Seat10)] } },
        { "too little water", new() { boatDatas = [Boat(0, -4, North), Boat(1.07f, -4, North)] } },
        { "too little water", new() { boatDatas = [Boat(1, -3, East)], cabinDatas = [Cabin(0, -6.5f, North, Seat4, Seat10)] } },
        { "belt is too close", new() { boatDatas = [Boat(0, -2.01f, East)], conveyorBeltDatas = [Belt] } },
        { "points at the belt", new() { boatDatas = [Boat(0, -5, North)], conveyorBeltDatas = [Belt] } },
        { "points at a cabin", new() { boatDatas = [Boat(-3, -7, East)], cabinDatas = [Cabin(2, -6, North, Seat4)] } },

        // Exactly in line, so that both rays only brush the sides; caught by a sliver; passed by a hair.
        { "neither plainly", new() { boatDatas = [Boat(0, -5, North), Boat(0, -2, North)] } },
        { "neither plainly", new() { boatDatas = [Boat(0, -5, North), Boat(0.9f, -2, North)] } },
        { "neither plainly", new() { boatDatas = [Boat(0, -5, North), Boat(1.02f, -2, North)] } },
        { "only some", new() { boatDatas = [Boat(-3, -2.6f, East)], cabinDatas = [Cabin(2, -6, North, Seat4, Seat10)] } },
    };

    /// <summary>
    /// Makes a new belt at each use, so no two rows share one.
    /// </summary>
    private static ConveyorBeltData Belt => new() { pos = new(0, 0, 1.1f) };

    [Theory]
    [MemberData(nameof(Unsound), DisableDiscoveryEnumeration = true)]
    public void An_unsound_harbour_is_found_out(string fault, LevelData harbour)
    {
        var fleet = new Fleet(harbour);
        // The boats in the rows are red, which is colour 1, so a queue of as many 1s as there are
        // seats fits them. Two boats of 4 seats give "11111111".
        var queue = Queue(new('1', fleet.Boats.Sum(boat => boat.Seats)));

        // Single fails on a second fault as well as on none, so a row cannot pass by way of a
        // fault it was not made for.
        Assert.Contains(fault, Assert.Single(LevelRules.Faults(fleet, queue)));
    }

    [Fact]
    public void Seats_are_counted_colour_by_colour()
    {
        // The shift of 0.3 keeps the front boat plainly in the way, unlike the rows above with 0,
        // 0.9 and 1.02.
        var fleet = new Fleet(new() { boatDatas = [Boat(0, -5, North), Boat(0.3f, -2, North)] });

        Assert.Empty(LevelRules.Faults(fleet, Queue("1111 1111")));
        // Turning the last traveller blue upsets two colours at once: seven reds for eight seats,
        // and one blue for none.
        Assert.Equal(
            ["Red has 8 seats for 7 travellers.", "Blue has 0 seats for 1 travellers."],
            LevelRules.Faults(fleet, Queue("1111 1112")));
    }
}
