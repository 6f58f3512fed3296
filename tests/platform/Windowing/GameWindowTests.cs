/*
 * Runs ProbeProgram as a process of its own on a virtual X screen, sends it pointer and key
 * events, and judges it by its log and by pixels read back. Each test passes through
 * ShowingTheScene before its first click or key, so that no input arrives before the scene is
 * drawn.
 */
namespace Quayside.Platform.Tests;

public sealed class GameWindowTests : IDisposable
{
    private static readonly Vector2 PlusX = new(924, 960);
    private static readonly Vector2 PlusZ = new(540, 1625);

    private readonly TempFolder _save = new();
    private readonly VirtualScreen _screen = new();
    private readonly RunningProgram _probe;

    public GameWindowTests() => _probe = new RunningProgram(typeof(ProbeProgram).Assembly, _screen, _save.Path);

    public void Dispose()
    {
        // The program ends first, as it still uses the screen and the save folder.
        _probe.Dispose();
        _screen.Dispose();
        _save.Dispose();
    }

    [LinuxFact]
    public void The_window_fits_the_desktop_and_an_instant_click_reaches_a_button_and_a_hit_box()
    {
        var window = ShowingTheScene(new ProgramWindow(_screen, _probe));
        Assert.Equal(new Vector2(540, 960), window.Bounds.Size);

        window.Click(PlusX);
        window.Click(ProbeProgram.Button);

        // The button was clicked last, so once its line is logged the square's must be there too.
        _probe.WaitUntil(() => _probe.LogText.Contains("clicked"));
        Assert.Contains("tapped square", _probe.LogText);
        Assert.Empty(_probe.Complaints);
    }

    [LinuxFact]
    public void A_wide_window_shows_the_screen_between_bars_that_take_no_clicks()
    {
        var window = new ProgramWindow(_screen, _probe);
        // PlusX shows x = 2 at 540 + 384, which is 192 points a unit, so the hidden node at x =
        // 3.5 lies at 540 + 672 = 1212.
        var bar = new Vector2(1212, 960);

        window.Resize(900, 640);
        ShowingTheScene(window).Click(bar);
        // A tap on the hidden node would be logged before this one, so waiting for this one also
        // settles that.
        window.Click(PlusX);

        _probe.WaitUntil(() => _probe.LogText.Contains("tapped square"));
        Assert.DoesNotContain("tapped hidden", _probe.LogText);
        Assert.Equal(new ByteColour(0x14, 0x23, 0x3C), window.ColourAt(bar));
    }

    [LinuxFact]
    public void The_wheel_text_and_editing_keys_arrive()
    {
        var window = ShowingTheScene(new ProgramWindow(_screen, _probe));

        window.TurnWheelAway(ProbeProgram.Button);
        window.Click(ProbeProgram.Field);
        _probe.WaitUntil(() => _probe.LogText.Contains("ready for text"));
        // BackSpace takes the x away and Home puts the a before bc, which gives abc.
        window.PressKeys("b", "c", "x", "BackSpace", "Home", "a");
        window.Click(ProbeProgram.Button);

        _probe.WaitUntil(() => _probe.LogText.Contains("clicked"));
        Assert.Contains("wheel 1 on button", _probe.LogText);
        Assert.Contains("clicked with 'abc'", _probe.LogText);
    }

    private ProgramWindow ShowingTheScene(ProgramWindow window)
    {
        _probe.WaitUntil(() => window.ColourAt(PlusX) == Stage.Red && window.ColourAt(PlusZ) == Stage.Green
            && window.ColourAt(ProbeProgram.Button) == Stage.Blue);
        return window;
    }
}
