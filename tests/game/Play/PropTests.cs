/*
 * Plays small levels in a rig to check the three props: refresh, remove and sort. A test opens a
 * prop's dialog and asks for the reward, mostly through Earn, then steps frames until the game
 * state shows that the prop has finished. GrantsRewards and Silent on the host decide whether and
 * when a reward arrives, so they have to be set before the press that depends on them. Counters
 * gives the uses left and the total spent, in the order refresh, remove, sort, spent.
 */
using static Quayside.Game.ColorTypeEnum;
using static Quayside.Testing.TestLevel;

namespace Quayside.Game.Tests;

public sealed class PropTests
{
    /// <summary>
    /// The numbers are the uses left at the end, out of three each. Only the pressed button's count
    /// drops, so RefreshButton gives 2, 3, 3.
    /// </summary>
    [Theory]
    [InlineData("RefreshButton", 2, 3, 3)]
    [InlineData("RemoveButton", 3, 2, 3)]
    [InlineData("SortButton", 3, 3, 2)]
    public void A_prop_is_spent_only_for_an_earned_reward_and_then_once(string button, int refresh, int remove, int sort)
    {
        using var game = GameRig.Playing(Row(Red, Blue));
        game.Host.GrantsRewards = false;
        game.Press(button);
        game.Press("AdButton");
        game.RunFor(1);
        Assert.Equal(GameStateEnum.Pause, game.State);

        // Earned, but only after the dialog was closed and opened again.
        (game.Host.GrantsRewards, game.Host.Silent) = (true, true);
        // A silent host holds its answer back until Answer is called, so this request outlives the
        // dialog that made it.
        game.Press("AdButton");
        game.Press("CloseButton");
        Assert.Equal(GameStateEnum.Gaming, game.State);
        game.Press(button);
        game.Host.Answer();
        game.RunFor(1);
        // The late reward belongs to the closed dialog, so it must pay for nothing in the reopened
        // one.
        Assert.Equal((3, 3, 3, 0), Counters(game));

        // Two presses before a single answer must cost one use, and the total spent goes from 0 to
        // 1.
        game.Press("AdButton");
        game.Press("AdButton");
        game.Host.Answer();
        game.RunFor(1);
        Assert.Equal((refresh, remove, sort, 1), Counters(game));
        Assert.IsType<WinDialog>(new OrdinaryPlayer(game).PlayToVerdict());
    }

    /// <summary>
    /// With 1 left the dialog interrupts the boarding; with 0 all have left the queue and the win
    /// is still to come.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Boarding_and_the_win_go_on_after_a_dialog_that_was_opened_in_their_midst(int travellersLeft)
    {
        using var game = GameRig.Playing(Row(Red));
        game.Tap(game.Boats[0]);
        game.RunUntil(() => game.Queue.LeftTravellerCount.Value == travellersLeft);
        game.Press("SortButton");
        // The win would otherwise come within these eight seconds, so a pause that does not hold
        // shows up here.
        game.RunFor(8);
        Assert.Equal(GameStateEnum.Pause, game.State);

        game.Press("CloseButton");
        game.WaitFor<WinDialog>();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    [InlineData(60)]
    public void Refreshing_and_sorting_create_and_lose_no_colour_whatever_the_load_delay(int loadDelay)
    {
        var level = Row(Red, Blue, Green, Yellow, Cyan, Pink)
            .Boat(Red, 4, -2, seats: 6)
            .Boat(Purple, 4, -6, seats: 6, hidden: true);
        using var game = GameRig.Playing(level, new GameSetup { LongestLoadDelay = loadDelay });
        // Taken before the first prop is used. Colours are paired with seat counts, so colours
        // swapped between boats of different sizes fail too, as they would no longer match the
        // travellers.
        var (boats, travellers) = (BoatColours(), TravellerColours());
        foreach (var button in (string[])["SortButton", "RefreshButton", "RefreshButton", "SortButton", "RefreshButton"])
        {
            Earn(game, button);
            game.RunUntil(() => game.Scene.IsGaming);
            Assert.Equal(boats, BoatColours());
            Assert.Equal(travellers, TravellerColours());
        }

        // The counts alone do not show what is drawn, so the figures' materials are checked
        // against their types.
        Assert.All(game.Queue.travellers, figure =>
            Assert.Equal($"Role{figure.travellerType}Mat", figure.meshRenderer.Material.Name));

        List<(int, ColorTypeEnum)> BoatColours() => [.. game.Boats.Select(boat => (boat.seatCount, boat.colorTypeEnum)).Order()];
        List<int> TravellerColours() => [.. Enum.GetValues<ColorTypeEnum>().Select(game.Queue.GetTarColorTypeLeftTravellerCount)];
    }

    [Fact]
    public void Refreshing_gives_the_one_free_boat_the_colour_of_the_head_of_the_queue()
    {
        // The boats stand in one column, 2.5 apart, so the three behind are blocked and only
        // Boats[0] can leave.
        using var game = GameRig.Playing(
            new TestLevel().Boat(Red, 0, 0).Boat(Blue, 0, -2.5f).Boat(Green, 0, -5).Boat(Pink, 0, -7.5f));
        for (var use = 0; use < 3; use++)
        {
            Earn(game, "RefreshButton");
            game.RunUntil(() => game.Scene.IsGaming);
            Assert.Equal($"Boat{game.Queue.travellers[0].travellerType}Mat", game.Boats[0].Paint());
        }
    }

    [Fact]
    public void Sorting_brings_forward_the_travellers_of_the_parked_boats_and_then_of_the_free_ones()
    {
        using var game = GameRig.Playing(new TestLevel()
            .Boat(Red, 0, -4, seats: 10).Boat(Red, 0, -7, seats: 10).Boat(Green, 0, -1).Boat(Blue, 3, -1)
            .Queue((Red, 20), (Green, 4), (Blue, 4)));
        game.Park(game.Boats[3]);
        Earn(game, "SortButton");

        // The sorted order is blue, green, red. Once the four blue travellers have boarded, the
        // queue starts with the green ones, whose boat is free, and then the reds, whose boats are
        // stuck behind the green one.
        game.RunUntil(() => game.Boats[3].isFull);
        Assert.Equal([Green, Green, Green, Green, Red], game.Queue.travellers.Take(5).Select(figure => figure.travellerType));
    }

    [Theory]
    [InlineData("floating")]
    [InlineData("hidden")]
    [InlineData("cabin")]
    [InlineData("belt")]
    public void The_remove_prop_lifts_any_boat_to_the_vip_berth_where_its_travellers_jump_the_queue(string kind)
    {
        using var game = GameRig.Playing(Levels.Everything());
        Earn(game, "RemoveButton");
        game.RunUntil(() => game.State == GameStateEnum.OperateRemoveProp);
        var boat = kind switch
        {
            "floating" => game.Boats[0],
            "hidden" => game.Boats[1],
            "cabin" => game.WaitFor<Cabin>().CurFrontBoat!,
            _ => game.WaitFor<ConveyorBelt>().Node.InTree<Boat>().Last(),
        };
        var left = game.Queue.LeftTravellerCount.Value;
        game.Tap(boat);

        game.RunUntil(() => boat.canRide.Value);
        // This matters most for the hidden boat, which has to show its true colour by the time it
        // can be boarded.
        Assert.Equal($"Boat{boat.colorTypeEnum}Mat", boat.Paint());
        Assert.InRange(boat.Node.DistanceTo(game.Map.VIPBerthPoint.topPoint.Position), 0, 0.01f);
        game.RunUntil(() => game.Scene.IsGaming);
        Assert.Equal(left - boat.seatCount, game.Queue.LeftTravellerCount.Value);
        Assert.False(game.Map.VIPBerthPoint.Node.Active);
        Assert.IsType<WinDialog>(new OrdinaryPlayer(game).PlayToVerdict());
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void The_remove_prop_is_not_offered_when_no_boat_is_left_to_pick()
    {
        using var game = GameRig.Playing(Row(Red));
        game.Tap(game.Boats[0]);
        game.Press("RemoveButton");

        Assert.Equal((GameStateEnum.Gaming, false), (game.State, UIMgr.HasDialog));
    }

    [Fact]
    public void Leaving_a_level_takes_the_remove_hint_and_its_listener_along()
    {
        using var game = GameRig.Playing(Row(Red, Blue));
        Earn(game, "RemoveButton");
        game.WaitFor<RemoveOperateLabel>();
        game.Press("SettingButton");
        game.WaitFor<SettingDialog>();
        // The dialog covers the harbour, so this tap must not pick a boat; the prop stays waiting
        // for one.
        game.Tap(game.Boats[0]);
        Assert.Equal(GameStateEnum.OperateRemoveProp, game.State);
        game.Press("BackButton");
        Invariants.AssertNothingOfALevelIsLeft(game);

        game.StartLevel(GameRig.PlainLevel);
        Earn(game, "RemoveButton");
        game.WaitFor<RemoveOperateLabel>();
        // A listener left over from the first level would answer this tap as well, and there would
        // be more than one propeller.
        game.Tap(game.Boats[0]);
        game.RunFor(0.5f);
        Assert.Single(game.Shown<Propeller>());
    }

    /// <summary>
    /// Needs a host that grants the reward. It returns once no dialog is left, which can be before
    /// the prop has finished, so callers wait for the state they need.
    /// </summary>
    private static void Earn(GameRig game, string button)
    {
        game.Press(button);
        game.Press("AdButton");
        game.RunUntil(() => !UIMgr.HasDialog);
    }

    private static (int, int, int, int) Counters(GameRig game) =>
        (game.Scene.refreshCount.Value, game.Scene.removeCount.Value, game.Scene.sortCount.Value, game.Player.propUsed.Value);
}
