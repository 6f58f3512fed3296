/*
 * Plays small levels in a GameRig to pin down cabins, belts and hidden boats, whose behaviour
 * depends on what lies in front of them. Each test taps or parks boats, lets game time run, and
 * then reads positions, materials and the labels that Counts gathers. Boats are mostly picked by
 * index, so the order in which a level is built matters to the steps that follow.
 */
using static Quayside.Game.ColorTypeEnum;
using static Quayside.Testing.TestLevel;

namespace Quayside.Game.Tests;

public sealed class CabinAndBeltTests
{
    [Fact]
    public void A_level_with_a_cabin_a_belt_and_a_hidden_boat_is_won_and_leaves_nothing_behind()
    {
        using var game = GameRig.Playing(Levels.Everything());

        Assert.IsType<WinDialog>(new OrdinaryPlayer(game).PlayToVerdict());
        Assert.Equal(["0", "0"], Counts(game));
        game.Press("CloseButton");
        Invariants.AssertNothingOfALevelIsLeft(game);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_cabin_waits_for_the_boat_before_its_door_and_then_puts_out_one_boat_for_each_that_sets_off()
    {
        // Boats[0] at z -4 lies between the cabin and Boats[1] at z -1, so the tap on it gets
        // nowhere and the cabin still counts 2.
        using var game = GameRig.Playing(new TestLevel().Boat(Red, 0, -4).Boat(Red, 0, -1).Cabin(0, -7.5f, North, Blue, Green));
        var cabin = game.WaitFor<Cabin>();
        game.Tap(game.Boats[0]);
        game.RunFor(1);
        Assert.Equal(["2"], Counts(game));

        game.Park(game.Boats[1], game.Boats[0]);
        var blue = cabin.CurFrontBoat!;
        Assert.Equal(["1"], Counts(game));
        Assert.Equal(("BoatBlueMat", Vector3.One), (blue.Paint(), blue.Node.Scale));
        Assert.Equal(-4.8f, blue.Node.Position.Z, precision: 3);
        Assert.InRange(blue.Node.InTree<TopSign>().Single().Node.DistanceTo(blue.TopPointPos), 0, 0.15f);

        game.Park(blue);
        Assert.Equal(["0"], Counts(game));
        // The label counts the boats still inside, so it reads 0 while the last one, the green,
        // waits outside.
        Assert.Equal(Green, game.Map.waitingBoats.Single().colorTypeEnum);
    }

    [Fact]
    public void A_belt_keeps_its_spacing_round_the_loop_and_stands_for_a_bump_and_a_second_after_it()
    {
        using var game = GameRig.Playing(new TestLevel().BeltAt(-0.4f, [.. Enumerable.Repeat(Red, 12)]).Cabin(0, 1.6f, East));
        game.RunFor(20);
        var places = game.Boats.Select(boat => boat.Node.Position.X).Order().ToList();
        // Twelve boats 1.5 apart take up 18. Sorting by x hides where the loop wraps, and the
        // leftmost boat must lie in a window one spacing wide.
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(1.5f, pair.Second - pair.First, tolerance: 0.01f));
        Assert.InRange(places[0], -8.2f, -6.7f);

        var blocked = game.Boats.First(boat => boat.CheckMoveObstacle() is not null);
        var x = blocked.Node.Position.X;
        game.Tap(blocked);
        game.RunUntil(() => !blocked.moving.Value);
        // x was read before the tap, so a belt that crept on during the bump would end this wait
        // at once and fall short of 1 second.
        var stoodFor = game.RunUntil(() => blocked.Node.Position.X != x) * game.FrameTime;
        Assert.InRange(stoodFor, 1, 1.1f);
        Assert.Equal(["0", "12"], Counts(game).Order());

        // The window from 3 to 5 is wider than the spacing of 1.5, so a boat is in it wherever the
        // belt happens to stand.
        game.Tap(game.Boats.First(boat => boat.Node.Position.X is > 3 and < 5));
        Assert.Equal(["0", "11"], Counts(game).Order());
    }

    [Fact]
    public void A_hidden_boat_waits_for_every_boat_in_its_way_but_not_for_a_cabin()
    {
        using var game = GameRig.Playing(new TestLevel()
            .Boat(Red, 0, -1).Boat(Red, 0, -4).Boat(Blue, 0, -7, hidden: true)
            .Boat(Green, 4, -7, hidden: true).Cabin(4, -3, North));
        game.Step();
        Assert.Equal(["BoatGreyMat", "BoatGreenMat"], game.Boats.Skip(2).Select(boat => boat.Paint()));

        game.Park(game.Boats[0]);
        Assert.Equal("BoatGreyMat", game.Boats[2].Paint());
        game.Park(game.Boats[1]);
        Assert.Equal("BoatBlueMat", game.Boats[2].Paint());
    }

    [Fact]
    public void Leaving_a_level_takes_the_bubble_of_a_rider_in_a_belt_boat_along()
    {
        using var game = GameRig.Playing(new TestLevel().Belt(Red, Red, Red));
        var rider = game.Queue.travellers[0];
        rider.emojiProb = 1;
        game.Park(game.Boats[2]);
        game.RunUntil(() => rider.isInBoat && game.Screen<EmojiLabel>() is not null);

        game.Press("SettingButton");
        game.Press("BackButton");
        Invariants.AssertNothingOfALevelIsLeft(game);
    }

    /// <summary>
    /// Tests with both a cabin and a belt sort these texts, so that they do not depend on which
    /// label comes first.
    /// </summary>
    private static IEnumerable<string> Counts(GameRig game) =>
        game.Shown<LeftBoatCountLabel>().Select(label => label.leftCountText.Text);
}
