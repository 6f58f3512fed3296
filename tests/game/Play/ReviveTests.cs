/*
 * Checks what happens when the queue is stuck because red travellers stand in front while only
 * blue boats are parked. The game then offers a revive for a reward, or fails at once if none is
 * left to offer. The last test opens locked berths by tapping them and checks that they are locked
 * again in the next level.
 */
namespace Quayside.Game.Tests;

public sealed class ReviveTests
{
    /// <summary>
    /// A level starts with 4 open berths and 3 sorts. The first case opens a fifth berth. In the
    /// second both advertisement berths are open beforehand, which makes 6, so a sort is used and 2
    /// are left.
    /// </summary>
    [Theory]
    [InlineData(RebornTypeEnum.UnlockADBerthPoint, 4, 5, 3)]
    [InlineData(RebornTypeEnum.SortTravellers, 6, 6, 2)]
    public void A_revive_waits_for_its_reward_and_gets_the_queue_moving(RebornTypeEnum kind, int parked, int open, int sortsLeft)
    {
        using var game = GameRig.Playing(Levels.RedsFirst(parked), new GameSetup { LongestLoadDelay = 10 });
        if (kind == RebornTypeEnum.SortTravellers)
            UnlockAdvertisementBerths(game);
        game.Park(game.Boats.Take(parked));

        // While the dialog is still loading.
        game.Queue.CheckGameEnd();
        game.Host.GrantsRewards = false;
        game.Press("UseButton");
        game.RunFor(1);
        Assert.Equal(GameStateEnum.Pause, game.State);

        (game.Host.GrantsRewards, game.Host.DelaySeconds) = (true, 0.5f);
        // The answer takes half a second, so both presses come before it. Paying twice would show
        // as a sixth open berth or as only 1 sort left.
        game.Press("UseButton");
        game.Press("UseButton");
        // Boats[0] is blue, so it fills only if blue travellers get past the reds at the head of
        // the queue.
        game.RunUntil(() => game.Boats[0].isFull);
        Assert.False(UIMgr.HasDialog);
        Assert.Equal((open, sortsLeft), (game.Map.berthPoints.Count(berth => !berth.IsLock), game.Scene.sortCount.Value));
        Assert.IsType<WinDialog>(new OrdinaryPlayer(game).PlayToVerdict());
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void With_no_advertisement_berth_and_no_sort_prop_left_a_stuck_level_fails_at_once()
    {
        using var game = GameRig.Playing(Levels.RedsFirst(blueBoats: 6));
        UnlockAdvertisementBerths(game);
        game.Scene.sortCount.Value = 0;
        game.Park(game.Boats.Take(6));

        Assert.Equal(GameStateEnum.GameEnd, game.State);
        game.WaitFor<FailDialog>();
    }

    [Fact]
    public void Locked_berths_open_for_a_share_or_an_earned_advertisement_and_for_that_level_only()
    {
        using var game = GameRig.Playing(Levels.RedsFirst(blueBoats: 1));
        var locked = game.Map.berthPoints.FindAll(berth => berth.IsLock);
        game.Host.GrantsRewards = false;
        locked.ForEach(game.Tap);
        game.Step(3);
        Assert.Equal([false, true, true], LockSigns());

        (game.Host.GrantsRewards, game.Host.Silent) = (true, true);
        game.Tap(locked[1]);
        game.Press("SettingButton");
        game.WaitFor<SettingDialog>();
        game.Tap(locked[2]);
        Assert.Contains("点在ui上面", game.Log.Infos);
        game.Press("BackButton");
        game.StartLevel(GameRig.PlainLevel);
        // This answers the request made in the level just left, and must not open a berth in the
        // new one.
        game.Host.Answer();
        game.Step(3);
        Assert.Equal([true, true, true], LockSigns());

        IEnumerable<bool> LockSigns() => locked.Select(berth => berth.Node.Require("lockSign").Active);
    }

    /// <summary>
    /// Waits for each berth to open before looking for the next, as a berth that is still locked
    /// would be found again. Needs a host that grants rewards.
    /// </summary>
    internal static void UnlockAdvertisementBerths(GameRig game)
    {
        while (game.Map.GetADLockedBerthPoint() is { } berth)
        {
            game.Tap(berth);
            game.RunUntil(() => !berth.IsLock);
        }
    }
}
