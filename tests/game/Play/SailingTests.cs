/*
 * Checks how boats travel: how smoothly they sail, what stops them, which berth they get, and how
 * they fill and leave. For the voyages, StartAgain loads a level into the running game and leaves
 * one berth free, and Sail taps the boat and measures its movement frame by frame until travellers
 * can board. The measurements are gathered in a Voyage, whose values the tests hold against
 * limits.
 */
using static Quayside.Game.ColorTypeEnum;
using static Quayside.Testing.TestLevel;

namespace Quayside.Game.Tests;

public sealed class SailingTests
{
    private const float Speed = 6;

    /// <summary>
    /// Starting places with their headings in degrees, spread round the edges of the boat area.
    /// Each is sailed to each berth.
    /// </summary>
    private static readonly (float X, float Z, float Yaw)[] Exits =
    [
        (-4, 1, North), (0.8f, 1, North), (5.5f, 1, 315), (-5.5f, 1.2f, 315), (5.5f, 1.2f, 45),
        (5.5f, 1, East), (5.5f, -5, 135), (-5.5f, 0, West), (-5.5f, -9, 315),
        (-0.2f, -10, South), (5.5f, -10, South), (-3, -10, 135),
    ];

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    [InlineData(12)]
    public void A_boat_sails_smoothly_from_every_edge_to_every_berth_and_is_ready_within_half_a_second(int framesPerSecond)
    {
        using var game = GameRig.Playing(Row(Red));
        game.FrameTime = 1f / framesPerSecond;
        foreach (var exit in Exits)
        {
            foreach (var berth in game.Map.berthPoints)
            {
                var level = new TestLevel().Boat(Red, exit.X, exit.Z, exit.Yaw);
                var boat = StartAgain(game, level, onlyFree: berth);
                var voyage = Sail(game, boat, berth);

                var story = $"From {exit} to berth {berth.index}: {voyage}";
                // The speed may exceed 6 by less than a tenth, so it stays below 6.6. The turn
                // rate is measured per second, so a sudden flip of 180 degrees fails even at 12
                // frames a second, where it counts as 180 * 12 = 2160.
                Assert.True(voyage is { TopSpeed: < Speed * 1.1f, FastestTurn: < 1000, TotalTurn: < 450, Wait: <= 0.5f }, story);
                Assert.False(voyage.CameBackIntoArea, story);
                Assert.True(Vector3.Distance(boat.Node.Position, berth.topPoint.Position) < 0.01f, story);
                Assert.True(Maths.Angle(boat.Node.Forward, Vector3.UnitZ) < 0.1f, story);
            }
        }
    }

    [Fact]
    public void A_boat_that_is_rammed_as_it_sets_off_still_arrives_lined_up()
    {
        using var game = GameRig.Playing(new TestLevel().Boat(Red, 5, 1.2f).Boat(Blue, 5, -8));
        // The boat behind gets a start of 0.3 seconds, so it is already on its way towards the
        // first one when that is tapped.
        game.Tap(game.Boats[1]);
        game.RunFor(0.3f);

        Assert.InRange(Sail(game, game.Boats[0], game.Map.berthPoints[0]).Wait, 0, 0.5f);
    }

    [Fact]
    public void A_boat_looks_ahead_from_both_sides_and_stops_at_the_nearer_obstacle()
    {
        using var game = GameRig.Playing(new TestLevel()
            .Boat(Red, 0, -7)
            .Boat(Blue, -0.9f, -1.5f)
            .Cabin(1.1f, -4, East)
            .Boat(Yellow, -5.9f, -2)
            .Belt(Green, Green, Green, Green, Green));

        // The port side would meet the blue boat further on, while the starboard side meets the
        // cabin at -4.7, so the nearer hit has to win.
        var ahead = game.Boats[0].CheckMoveObstacle()!;
        Assert.IsType<Cabin>(ahead.obstacle);
        Assert.Equal(-4.7f, ahead.colPoint.Z, precision: 3);

        // Past the area's left edge a belt boat is no obstacle, and takes no tap. The yellow boat stands at that edge,
        // and only the port side of its look-ahead meets the belt boat there.
        bool IsPastEdge(Boat boat) => boat.colorTypeEnum == Green && boat.Node.Position.X is > -6.4f and < -6;
        game.RunUntil(() => game.Map.waitingBoats.Exists(IsPastEdge));
        var (belted, yellow) = (game.Map.waitingBoats.Single(IsPastEdge), game.Boats[2].Node);
        // The ray starts half a unit to port, at -5.9 - 0.5 = -6.4, and does hit the belt boat.
        // The null below therefore comes from the rule about the edge and not from a miss.
        Assert.Equal(belted.Node, Rays.Cast(new Ray(yellow.Position - (yellow.Right / 2), yellow.Forward))?.Node);
        Assert.Null(game.Boats[2].CheckMoveObstacle());
        game.Tap(belted);
        Assert.False(belted.moving.Value);
    }

    [Fact]
    public void With_no_free_berth_a_tip_shows_and_the_boat_stays()
    {
        using var game = GameRig.Playing(Row(Red, Red, Red, Red, Red));
        foreach (var boat in game.Boats)
            game.Tap(boat);

        Assert.Equal("暂时没有停泊位", game.WaitFor<TipLabel>().descText.Text);
        Assert.Equal([game.Boats[4]], game.Map.waitingBoats);
        // The four open berths are given out in order, and -1 marks the boat that got none.
        Assert.Equal([1, 2, 3, 4, -1], game.Boats.Select(boat => boat.StopBerthPointIndex));
    }

    [Fact]
    public void Travellers_fill_the_fullest_boat_first_and_full_boats_leave_one_at_a_time()
    {
        using var game = GameRig.Playing(
            Row(Red, Red).Boat(Blue, 3, -2, seats: 10).Boat(Blue, 5, -2, seats: 6).Queue((Blue, 16), (Red, 8)));
        game.Park(game.Boats);

        game.RunUntil(() =>
        {
            // These checks run again and again until the win, not just at its end. Both red boats
            // start empty, so the second has to stay empty until the first is full.
            Assert.InRange(game.Boats.Count(boat => boat.isFull && boat.moving.Value), 0, 1);
            Assert.True(game.Boats[1].travellerCount.Value == 0 || game.Boats[0].isFull);
            foreach (var leaving in game.Boats.Where(boat => boat.isFull && boat.moving.Value))
                Assert.Equal(leaving.seatCount, leaving.Node.Require("seats").Children.Count(seat => seat.Children.Count == 1));
            return game.Screen<WinDialog>() is not null;
        });
    }

    /// <summary>
    /// The level has to be in place before StartGame loads it. The berths are set after loading,
    /// because a new level locks them again. With the others marked as in use, the boat has a
    /// single place to go.
    /// </summary>
    private static Boat StartAgain(GameRig game, TestLevel level, BerthPoint onlyFree)
    {
        game.Files.Put(DataMgr.GetRealLevel(GameRig.PlainLevel), level);
        game.Scene.ClearGame(false);
        game.Scene.StartGame();
        game.WaitForLevel();
        foreach (var berth in game.Map.berthPoints)
        {
            berth.Unlock();
            berth.SetInUse(berth != onlyFree);
        }

        return game.Boats[0];
    }

    private static Voyage Sail(GameRig game, Boat boat, BerthPoint berth)
    {
        var (voyage, position, heading) = (new Voyage(), boat.Node.Position, boat.Node.Forward);
        game.Tap(boat);
        game.RunUntil(() =>
        {
            var (now, turn) = (boat.Node.Position, Maths.Angle(heading, boat.Node.Forward));
            // Each frame is compared with the one before. The two peaks keep the larger value,
            // while TotalTurn and Wait add up: a frame spent at the berth before boarding opens
            // adds 0.083 seconds at 12 frames a second. A move from outside the area to inside it
            // stays noted to the end.
            voyage = new Voyage(
                MathF.Max(voyage.TopSpeed, Vector3.Distance(position, now) / game.FrameTime),
                MathF.Max(voyage.FastestTurn, turn / game.FrameTime),
                voyage.TotalTurn + turn,
                voyage.Wait + (Vector3.Distance(now, berth.topPoint.Position) < 0.01f ? game.FrameTime : 0),
                voyage.CameBackIntoArea || (game.Map.boatArea.IsInside(now) && game.Map.boatArea.IsOutBoatArea(position)));
            (position, heading) = (now, boat.Node.Forward);
            return boat.canRide.Value;
        });
        return voyage;
    }

    private readonly record struct Voyage(float TopSpeed, float FastestTurn, float TotalTurn, float Wait, bool CameBackIntoArea);
}
