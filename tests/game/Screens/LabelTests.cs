/*
 * Checks the labels laid over a running level: the two counters, the face of a waiting traveller
 * and the tip of level two. Positions are compared on the screen, by projecting a point of the
 * scene and measuring its distance to the label. The tip tests tap a boat while the tip shows and
 * again after it has gone, and read the boat's moving value to see whether the tap got through.
 */
using static Quayside.Game.ColorTypeEnum;

namespace Quayside.Game.Tests;

public sealed class LabelTests
{
    [Fact]
    public void The_counters_stand_on_their_anchors_and_follow_their_counts()
    {
        using var game = GameRig.Playing(new TestLevel().Cabin(0, -6, TestLevel.North, Red, Red, Red));
        var (travellers, boats) = (game.WaitFor<LeftTravellerCountLabel>(), game.WaitFor<LeftBoatCountLabel>());
        game.RunFor(1);
        // Three boats of four seats make 12 travellers. The boat counter starts at 2, one below
        // the number put in the cabin, and parking one boat brings the pair to 8 and 1.
        Assert.Equal(("12", "2"), (travellers.leftCountText.Text, boats.leftCountText.Text));
        Assert.True(Vector2.Distance(GameRig.ScreenPointOf(game.Map.leftTravellerPanelAnchor), travellers.Node.Position.XY()) < 1);

        game.Park(game.Map.waitingBoats[0]);
        game.RunFor(3);

        Assert.Equal(("8", "1"), (travellers.leftCountText.Text, boats.leftCountText.Text));
    }

    [Fact]
    public void A_traveller_kept_waiting_shows_an_unhappy_face_that_goes_by_itself()
    {
        using var game = GameRig.Playing(TestLevel.Row(Red));
        var face = game.WaitFor<EmojiLabel>();
        game.Step();

        // Which of the three faces appears is not fixed, and neither is the traveller, so one
        // match is enough for each.
        Assert.Contains(face.emojiText.Text, new[] { "<sprite=6>", "<sprite=10>", "<sprite=15>" });
        Assert.Contains(
            game.Shown<Traveller>(),
            figure => Vector2.Distance(GameRig.ScreenPointOf(figure.emojiPoint), face.Node.Position.XY()) < 1);

        // An open offer stops further faces, which would take this one's place.
        game.Press("SortButton");
        // RunUntil gives the number of frames it ran, and the frame time turns that into seconds.
        // They are counted from the button press, not from the moment the face appeared.
        Assert.InRange(game.RunUntil(() => !face.Node.Active) * game.FrameTime, 3.6f, 3.8f);
    }

    [Fact]
    public void The_tip_of_level_two_holds_boat_taps_back_while_it_shows()
    {
        using var game = GameRig.Playing(TestLevel.Row(Red), playerLevel: 2);
        var tip = game.WaitFor<HardTipLabel>();

        game.Tap(game.Boats[0]);
        Assert.False(game.Boats[0].moving.Value);

        game.RunUntil(() => !tip.Node.Active, limitSeconds: 2.3f);
        game.Tap(game.Boats[0]);
        Assert.True(game.Boats[0].moving.Value);
    }

    [Fact]
    public void The_tip_of_level_two_also_holds_boat_taps_back_when_level_two_comes_again_in_the_same_run()
    {
        using var game = GameRig.Playing(TestLevel.Row(Red, Green), playerLevel: 2);
        var tip = game.WaitFor<HardTipLabel>();
        game.RunUntil(() => !tip.Node.Active);
        game.Park(game.Boats);
        game.Press("CloseButton");

        // Back to the tutorial by the debug panel, and from its win on to level two once more.
        UIMgr.SwitchDebugPanel(true);
        game.RunFor(0.5f);
        // The tap gives the field the focus, without which the posted text would not reach it.
        game.Tap(GameRig.ScreenPointOf(game.Screen<UiInput>()!.Node));
        Input.Post(new TextTyped("1"));
        game.Press("JumpButton");
        game.Press("CloseButton");
        game.WaitForLevel();
        game.Tap(GameRig.ScreenPointOf(game.WaitFor<ClickFinger>().Node));
        game.RunUntil(() => game.Scene.IsGaming);
        Assert.IsType<WinDialog>(new OrdinaryPlayer(game).PlayToVerdict());
        Assert.Null(game.Screen<HardTipLabel>());
        game.Press("NextLevelButton");
        game.WaitForLevel();

        // The same label object is shown again, so whatever it kept from its first showing must
        // not let taps through now.
        Assert.Same(tip, game.WaitFor<HardTipLabel>());
        game.Tap(game.Boats[0]);
        Assert.False(game.Boats[0].moving.Value);
        game.RunUntil(() => !tip.Node.Active, limitSeconds: 2.3f);
        game.Tap(game.Boats[0]);
        Assert.True(game.Boats[0].moving.Value);
    }
}
