using Quayside.Game;
using static Quayside.Builder.Compass;
using static Quayside.Builder.Tests.TestLevels;

namespace Quayside.Builder.Tests;

public sealed class SolverTests
{
    [Theory]
    [InlineData("1111 2222 3333 4444 5555", true)]
    [InlineData("4444 3333 2222 1111 5555", true)] // Digs with three berths for the boat that takes the fourth.
    [InlineData("5555 1111 2222 3333 4444", false)] // The boat that is wanted first would need a fifth berth.
    [InlineData("1111 2222 3333 4445 4555", false)] // Won as it stands, but the shuffle may bring the 5 to the head.
    public void ALevelIsSolvedOnlyIfEveryShuffleCanBeWon(string queue, bool winnable)
    {
        // Five boats one behind the other, with colour 1 in front.
        var column = Enumerable.Range(0, 5)
            .Select(place => Boat(0.1f * place, 1 - 2.2f * place, North, ColorTypeEnum.Red + place));

        var moves = Solver.Solve(new(new() { boatDatas = [.. column] }), Queue(queue));

        Assert.Equal(winnable ? [0, 1, 2, 3, 4] : null, moves?.Select(move => move.Boat).ToArray());
    }

    [Fact]
    public void The_fullest_boat_of_a_colour_takes_the_traveller()
    {
        var fleet = new Fleet(new()
        {
            boatDatas = [Boat(0, 0, North, ColorTypeEnum.Blue), Boat(2, 0, North), Boat(4, 0, North, seats: 10)],
        });
        var position = new Position(fleet, Queue("1 2222 111 3"));
        position.Send(0);
        position.Send(1);
        position.Board();
        Assert.Equal((8, 4), (position.Boarded, position.FreeBerths));

        // Side by side and both empty, the boat at the first berth is filled first, though it is the larger.
        position = new Position(fleet, Queue("1111 3"));
        position.Send(2);
        position.Send(1);
        position.Board();
        Assert.Equal((4, 2), (position.Boarded, position.FreeBerths));
    }
}
