/*
 * Follows whole levels through their stages: login, start, win, failure, retry, logout and the
 * dialogs that cut across them. Tests build a level, drive it through GameRig by buttons and
 * boats, and check what is left in the scene, the save and the log. Several of them place an
 * action in the middle of a load or a voyage, so the order of their steps is what is being tested.
 */
using static Quayside.Game.ColorTypeEnum;
using static Quayside.Testing.TestLevel;

namespace Quayside.Game.Tests;

public sealed class LevelFlowTests
{
    [Fact]
    public void A_level_is_played_from_login_to_the_next_one_and_the_progress_survives_a_restart()
    {
        using var folder = new TempFolder();
        var save = folder.PathOf("save.json");
        // The seats add up to 28: 6 and 4 red, 4 and 10 blue, and 4 green. The traveller count of
        // the next level is checked against this sum.
        var level = new TestLevel()
            .Boat(Red, 0, -1, North, seats: 6)
            .Boat(Blue, 0, -4, North, hidden: true, type: BoatTypeEnum.Duck)
            .Boat(Red, -4, -5, West)
            .Boat(Blue, 4, -5, East, seats: 10)
            .Boat(Green, 2, -9, South);
        // The block disposes of the first game before the second opens the same save.
        using (var game = GameRig.Playing(level, new GameSetup { Preferences = Preferences.Open(save) }))
        {
            var (front, hidden) = (game.Boats[0], game.Boats[1]);
            var home = hidden.Node.Position;
            // The hidden boat is blocked by the front one, so it bumps, comes back to exactly
            // where it lay and stays grey.
            game.Tap(hidden);
            game.RunUntil(() => !hidden.moving.Value);
            Assert.Equal(home, hidden.Node.Position);
            Assert.Contains("Sounds/WaterRipples.mp3", game.Audio.Heard);
            Assert.Equal("BoatGreyMat", hidden.Paint());

            game.Park(front);
            Assert.Equal("BoatBlueMat", hidden.Paint());
            game.Park(game.Boats.Skip(1));
            game.Press("NextLevelButton");
            game.WaitForLevel();

            Assert.Equal(5, game.Boats.Count);
            Assert.Equal(28, game.Queue.LeftTravellerCount.Value);
            Assert.Contains("Sounds/DuckFullDriveAway.mp3", game.Audio.Heard);
            Assert.Empty(game.Log.Errors);
        }

        using var later = new GameRig(new GameSetup { Preferences = Preferences.Open(save) }).Login();
        Assert.Equal(GameRig.PlainLevel + 1, later.Player.curLevel.Value);
        // One area with one item in it: the single win was rewarded once, and the reward was
        // saved.
        Assert.Single(later.Player.collectedItemDict.Value.Values.Single());
    }

    [Fact]
    public void A_stuck_level_fails_when_the_revive_is_declined_and_is_played_again_from_the_start()
    {
        using var game = GameRig.Playing(Levels.RedsFirst(blueBoats: 4));
        var results = new List<LevelResult>();
        // Collects each result, so that a level reported as ended twice would show up as a second
        // entry.
        EventMgr.AddListener<LevelResult>(EventEnum.LevelEnd, results.Add);
        // The queue begins with reds and these four boats are blue, so they take berths without
        // anybody to board them.
        game.Park(game.Boats.Take(4));
        game.WaitFor<RebornDialog>();
        game.Press("CloseButton");
        game.WaitFor<FailDialog>();

        // Resuming must not bring a failed level back to life.
        game.Scene.ResumePlay();
        Assert.Equal(GameStateEnum.GameEnd, game.State);
        game.Press("RetryButton");
        game.WaitForLevel();

        Assert.Equal([LevelResult.Fail], results);
        Assert.Equal((8, 32), (game.Boats.Count, game.Queue.LeftTravellerCount.Value));
        Assert.Equal(GameRig.PlainLevel, game.Player.curLevel.Value);
        // In reverse order the red boats go first and suit the queue, so the same level can be
        // won.
        game.Park(game.Boats.Reverse());
        game.WaitFor<WinDialog>();
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Every_level_but_the_first_file_swaps_its_colours_on_boats_and_travellers_alike()
    {
        using var game = new GameRig().Login();
        game.Files.Put(DataMgr.GetRealLevel(GameRig.PlainLevel), Row(Red, Blue, Green, Yellow));
        game.StartLevel(GameRig.PlainLevel);

        // The colours must differ from the file's but still be four, as two merged into one would
        // leave three.
        Assert.NotEqual([Red, Blue, Green, Yellow], game.Boats.Select(boat => boat.colorTypeEnum));
        Assert.Equal(4, game.Boats.DistinctBy(boat => boat.colorTypeEnum).Count());
        game.Park(game.Boats);
        // The win shows that the travellers were swapped in the same way, or the boats would not
        // fill.
        game.WaitFor<WinDialog>();
    }

    [Fact]
    public void A_new_level_order_arriving_during_a_start_does_not_mix_two_levels()
    {
        using var game = new GameRig().Login();
        // File 7 has one boat for 4 travellers, and file 8 has three for 12, so any mixture shows
        // in the two counts.
        game.Files.Put(7, Row(Red)).Put(8, Row(Red, Blue, Green));
        game.Player.curLevel.Value = GameRig.PlainLevel;
        DataMgr.realLevelList = [1, 7];
        game.Press("StartButton");
        // Changed after the press but before the load is over. Both counts must still come from
        // file 7, which was chosen at the press.
        DataMgr.realLevelList = [1, 8];
        game.WaitForLevel();

        Assert.Equal((1, 4), (game.Boats.Count, game.Queue.LeftTravellerCount.Value));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void A_level_cleared_at_any_moment_of_its_start_leaves_nothing_and_the_next_start_works(int loadDelay)
    {
        var level = Row(Red, Blue).Cabin(3, -6, North, Green, Red).Belt(Blue, Green);
        // Without delay this clears the level after 0 to 29 frames, in 30 games. With a delay of 6
        // it goes in steps of 7 up to 98, in 15 games.
        for (var frames = 0; frames < 30 + 12 * loadDelay; frames += 1 + loadDelay)
        {
            using var game = new GameRig(new GameSetup { LongestLoadDelay = loadDelay, Seed = frames }).Login();
            game.Files.Put(DataMgr.GetRealLevel(GameRig.PlainLevel), level);
            game.Player.curLevel.Value = GameRig.PlainLevel;
            game.Press("StartButton");
            game.Step(frames);
            game.Scene.ClearGame(false);
            UIMgr.ShowBoard<StartBoard>();
            // Gives loads that were under way when the level was cleared the time to arrive, as
            // they could still put something into the scene.
            game.RunFor(1);
            Invariants.AssertNothingOfALevelIsLeft(game);

            game.StartLevel(GameRig.PlainLevel);
            // Five boats wait: two in the row, one before the cabin and two on the belt. The
            // labels belong to the cabin and the belt.
            game.RunUntil(() => game.Map.CurWaitingBoatCount == 5 && game.Shown<LeftBoatCountLabel>().Count() == 2);
            Assert.Empty(game.Log.Errors);
        }
    }

    [Fact]
    public void After_a_refused_login_a_logout_in_mid_play_and_another_login_a_level_is_won()
    {
        using var game = new GameRig(new GameSetup { Host = new ScriptedHost { LoginCode = "7" } });
        game.Press("LoginButton");
        Assert.Null(game.Button("LoginButton"));
        game.Host.LoginCode = "0";
        game.Login().StartLevel(Row(Red, Blue).Cabin(3, -6, North, Green));
        // One boat is parked and others are left, so the logout falls in the middle of play.
        game.Park(game.Boats[0]);
        game.Press("SettingButton");
        game.Press("LogoutButton");

        game.Login().StartLevel(Row(Green, Yellow));
        game.Park(game.Boats);
        game.WaitFor<WinDialog>();
        Assert.Equal(["login fail code is :7"], game.Log.Errors);
        // Music started by both logins at once would leave two voices playing.
        Assert.Single(game.Audio.Voices, voice => voice.IsPlaying);
    }

    [Theory]
    [InlineData("win", "SettingButton", "ContinueButton")]
    [InlineData("win", "CollectWidget", "CloseButton")]
    [InlineData("revive", "SettingButton", "ContinueButton")]
    [InlineData("revive", "CollectWidget", "CloseButton")]
    [InlineData("fail", "SettingButton", "ContinueButton")]
    public void The_end_of_a_level_that_comes_while_a_dialog_is_open_shows_when_it_is_closed(string end, string open, string shut)
    {
        // The boat that decides the level is still under way when the dialog opens.
        var (level, deciding) = end switch
        {
            "win" => (Row(Red), 0),
            "revive" => (Levels.RedsFirst(blueBoats: 4), 3),
            _ => (Levels.RedsFirst(blueBoats: 6), 5),
        };
        using var game = GameRig.Playing(level);
        if (end == "fail")
        {
            // Nothing left to offer, so the level fails at once.
            ReviveTests.UnlockAdvertisementBerths(game);
            // Set before any boat is parked, so that no offer is left by the time the berths run
            // out.
            game.Scene.sortCount.Value = 0;
        }

        // All but the deciding boat are parked first: none for the win, three for the revive and
        // five for the failure.
        game.Park(game.Boats.Take(deciding));
        game.Tap(game.Boats[deciding]);
        game.Press(open);
        Dialog opened = open == "SettingButton" ? game.WaitFor<SettingDialog>() : game.WaitFor<CollectDialog>();
        // The state has to change beneath the open dialog. The two seconds after it give a verdict
        // that does not wait the chance to show itself.
        game.RunUntil(() => game.State is GameStateEnum.GameEnd or GameStateEnum.Pause);
        game.RunFor(2);

        Assert.Equal([opened], game.Shown<Dialog>());
        game.Press(shut);
        BaseUI verdict = end switch
        {
            "win" => game.WaitFor<WinDialog>(),
            "revive" => game.WaitFor<RebornDialog>(),
            _ => game.WaitFor<FailDialog>(),
        };
        Assert.False(opened.Node.Active);
        // Closing the dialog must hand over to the verdict, not merely show it beside the one that
        // was open.
        Assert.Same(verdict, UIMgr.CurDialog);
    }
}
