/*
 * Plays the tutorial, in which a marker, ClickFinger, shows where to tap. One test follows it from
 * a fresh save to the win, one gives it levels in which a step cannot be played, and one runs a
 * single step through a Guider of its own. Each checks that the game is free for normal play
 * afterwards.
 */
using static Quayside.Game.ColorTypeEnum;
using static Quayside.Testing.TestLevel;

namespace Quayside.Game.Tests;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void From_a_fresh_save_only_the_marker_takes_taps_and_leads_through_four_boats_to_the_win(int loadDelay)
    {
        using var game = new GameRig(new GameSetup { LongestLoadDelay = loadDelay }).Login();
        game.Press("StartButton");
        game.WaitForLevel();
        foreach (var colour in (ColorTypeEnum[])[Red, Blue, Yellow, Green])
        {
            var (finger, boat) = (game.WaitFor<ClickFinger>(), game.Map.GetWaitingBoatByColorType(colour)!);
            // A tap on a boat other than the marked one must do nothing: no waiting boat moves and
            // the state stays Guiding.
            game.Tap(game.Boats.Last(other => other != boat));
            Assert.Equal((GameStateEnum.Guiding, null), (game.State, game.Button("SortButton")));
            Assert.DoesNotContain(game.Map.waitingBoats, waiting => waiting.moving.Value);

            game.Tap(GameRig.ScreenPointOf(finger.Node));
            Assert.True(boat.driveAway.Value);
            Assert.Null(game.Screen<ClickFinger>());
        }

        game.RunUntil(() => game.Scene.IsGaming);
        Assert.IsType<WinDialog>(new OrdinaryPlayer(game).PlayToVerdict());
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData("no blue boat")]
    [InlineData("the red boat is blocked")]
    public void A_step_that_cannot_be_played_ends_the_tutorial_and_frees_the_game(string flaw)
    {
        // In the first level the red boat can sail, but the next step finds no blue one. In the
        // second the marked red boat at -5 has the blue one at -1 in its way.
        var level = flaw == "no blue boat" ? Row(Red, Green) : new TestLevel().Boat(Red, 0, -5).Boat(Blue, 0, -1);
        using var game = GameRig.Playing(level, playerLevel: 1);
        game.Tap(GameRig.ScreenPointOf(game.WaitFor<ClickFinger>().Node));

        game.RunUntil(() => game.Scene.IsGaming);
        Assert.NotNull(game.Button("SettingButton"));
        Assert.IsType<WinDialog>(new OrdinaryPlayer(game).PlayToVerdict());
    }

    [Theory]
    [InlineData("AdButton", true)]
    [InlineData("CloseButton", false)]
    public void The_remove_step_lifts_the_green_boat_if_the_prop_is_earned_and_frees_the_game(string answer, bool lifted)
    {
        using var game = GameRig.Playing(Row(Red, Green));
        var (guider, green) = (new Guider(), game.Boats[1]);
        guider.Init(game.Screen<GameBoard>()!);
        // Clears the marker that is already showing, so that the next wait finds the one of the
        // remove step.
        game.WaitFor<ClickFinger>().Clear();

        // The step is not awaited here, since it can finish only after the test has stepped frames
        // and followed its markers.
        var step = guider.CheckRemoveVIPGreenBoat();
        game.Tap(GameRig.ScreenPointOf(game.WaitFor<ClickFinger>().Node));
        game.WaitFor<FreePropDialog>();
        game.Press(answer);
        if (lifted)
            game.Tap(GameRig.ScreenPointOf(game.WaitFor<ClickFinger>().Node));

        game.RunUntil(() => !step.IsPending && game.Scene.IsGaming && game.Button("SortButton") is not null);
        Assert.Equal(lifted, green.driveAway.Value);
    }
}
