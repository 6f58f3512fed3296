/*
 * Drives the settings dialog, the debug panel and the frame counter by pressing their buttons, as
 * a player would. Results are read from the saved preferences, the calls the host received, the
 * sounds heard and the texts on screen. The clock and the frame time are set by the tests, so that
 * outcomes which hang on time are exact.
 */
using static Quayside.Game.ColorTypeEnum;

namespace Quayside.Game.Tests;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("ShakeSwitch", "shakeSwitch")]
    [InlineData("SoundSwitch", "soundSwitch")]
    [InlineData("MusicSwitch", "musicSwitch")]
    public void A_switch_flips_its_picture_and_its_saved_value(string button, string key)
    {
        using var game = new GameRig().Login();
        game.Press("SettingButton");
        var pictures = game.WaitFor<SettingDialog>().switchSps;

        // The switches start on, so the first press must show picture 1 and save false, and the
        // second brings back picture 0 and true.
        foreach (var (picture, saved) in new[] { (pictures[1], "false"), (pictures[0], "true") })
        {
            game.Press(button);
            Assert.Same(picture, game.Button(button)!.Node.Require<UiImage>().Sprite);
            Assert.Equal(saved, Preferences.Current.GetString(key));
        }
    }

    [Fact]
    public void The_policy_buttons_ask_the_host_and_every_button_clicks()
    {
        using var game = new GameRig().Login();
        game.Press("SettingButton");
        game.Press("PrivacyButton");
        game.Press("AgreementButton");
        game.RunFor(0.2f);

        Assert.Equal(["Login", "ShowPrivacy", "ShowAgreement"], game.Host.Calls);
        // One more than the three presses made here, because the sounds are counted from the start
        // of the rig, Login included.
        Assert.Equal(4, game.Audio.Heard.Count(clip => clip == "Sounds/Click.mp3"));
    }

    [Fact]
    public void Only_a_level_has_the_way_back_and_its_boats_wait_while_the_dialog_is_up()
    {
        using var game = new GameRig().Login();
        game.Press("SettingButton");
        Assert.False(game.WaitFor<SettingDialog>().backBtnGO.Active);
        game.Press("CloseButton");

        game.StartLevel(TestLevel.Row(Red, Blue)).Press("SettingButton");
        game.Tap(game.Boats[0]);
        Assert.False(game.Boats[0].moving.Value);
        game.Press("ContinueButton");
        // Parking the same boat shows that taps work again once the dialog is closed.
        game.Park(game.Boats[0]);

        game.Press("SettingButton");
        game.Press("BackButton");
        Assert.NotNull(game.Screen<StartBoard>());
        Assert.Empty(game.Shown<Boat>());
        Assert.Empty(game.Shown<AreaNameLabel>());
        // Leaving by the back button is no win, so the current level stays where it was.
        Assert.Equal(GameRig.PlainLevel, game.Player.curLevel.Value);
    }

    [Fact]
    public void A_double_tap_opens_one_dialog()
    {
        using var game = new GameRig().Login();
        var gear = GameRig.ScreenPointOf(game.Button("SettingButton")!.Node);
        // Posted without running a frame, so that the second tap follows before the game has
        // reacted to the first.
        Input.Post(new PointerPressed(gear));
        Input.Post(new PointerReleased(gear));
        game.Tap(gear);

        game.Press("CloseButton");

        // One close was enough. A second dialog opened by the double tap would still be up.
        Assert.False(UIMgr.HasDialog);
    }

    /// <summary>
    /// What counts is the second the clock shows, not the time between taps. Taps at 0.1, 0.5 and
    /// 0.9 share one second and open the panel, while 0.8, 0.9 and 1.0 are closer together but
    /// cross into the next.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.1, 0.5, 0.9 }, true)]
    [InlineData(new[] { 0.8, 0.9, 1.0 }, false)]
    [InlineData(new[] { 0.1, 0.2 }, false)]
    public void Three_taps_within_one_second_of_the_clock_open_the_debug_panel(double[] tapSeconds, bool opens)
    {
        var noon = new DateTime(2025, 6, 1, 12, 0, 0);
        var now = noon;
        // The lambda captures the variable and not its value, so each later change of now moves
        // the game's clock.
        using var game = new GameRig(new GameSetup { Configure = options => options with { Now = () => now } }).Login();

        foreach (var seconds in tapSeconds)
        {
            now = noon.AddSeconds(seconds);
            game.Press("DebugButton");
        }

        Assert.Equal(opens, game.Screen<DebugPanel>() is not null);
    }

    [Theory]
    [InlineData("12", 12)]
    [InlineData("", 7)]
    [InlineData("1x", 7)]
    [InlineData("0", 7)]
    [InlineData("-3", 7)]
    public void The_debug_panel_jumps_to_the_typed_level_or_restarts_the_current_one(string typed, int level)
    {
        using var game = new GameRig().Login();
        // The level to fall back on when the typed text is not a whole number above zero.
        game.Player.curLevel.Value = 7;
        UIMgr.SwitchDebugPanel(true);
        game.RunFor(0.5f);

        game.Tap(GameRig.ScreenPointOf(game.Screen<UiInput>()!.Node));
        Input.Post(new TextTyped(typed));
        game.Press("JumpButton");
        game.WaitForLevel();

        Assert.Equal($"关卡 {level}", game.Screen<GameBoard>()!.levelText.Text);
        game.Press("ClearDataButton");
        Assert.Equal("关卡 1", game.Screen<GameBoard>()!.levelText.Text);
    }

    [Fact]
    public void The_frame_counter_shows_only_while_its_switch_is_on()
    {
        // 1/32 has an exact binary form, so the frame times add up without rounding and the
        // counter can be held to exactly 32.
        using var game = new GameRig { FrameTime = 1f / 32 }.Login();
        var counter = game.Screen<FpsShower>()!.text;
        Assert.False(counter.Enabled);

        game.Player.fpsSwitch.Value = true;
        game.RunFor(2);

        Assert.Equal((true, "FPS:32"), (counter.Enabled, counter.Text));
    }
}
