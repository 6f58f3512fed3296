using System.Diagnostics;
using System.Reflection;

namespace Quayside.Benchmarks;

/// <summary>
/// How much of the machine the real program takes to show a screen at its frame rate: its processor time over the wall time,
/// in cores, while the player does nothing. On a laptop that is the fan and the battery.
/// </summary>
internal static class WindowCores
{
    private const double SecondsWatched = 20;
    private const double SecondsToSettle = 5;
    private const int GreenLead = 40;

    public static void Measure(Report report, int level)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var (login, start) = ButtonPoints();
        var (menu, playing, size) = ProgramCores(login, start, level, report);
        report.AtMost($"processor use while level {level} is played, at 60 frames a second", playing, 2, " cores");
        report.Note($"on the menu: {menu:0.00} cores; each over {SecondsWatched} s after {SecondsToSettle} s to settle");
        var (floor, rate) = EmptyPictureCores();
        report.Note($"an empty antialiased picture, cleared, resolved and shown in a {size} window: {floor:0.00} cores, "
            + $"at {rate:0.0} frames a second");
    }

    private static (double Menu, double Playing, string Size) ProgramCores(Vector2 login, Vector2 start, int level, Report report)
    {
        using var screen = new VirtualScreen();
        using var folder = new TempFolder();
        File.WriteAllText(folder.PathOf("preferences.json"), $$"""{ "curLevel": {{level}}, "maxLevel": {{level}} }""");
        var software = new Dictionary<string, string> { ["LIBGL_ALWAYS_SOFTWARE"] = "1" };
        using var program = new RunningProgram(Assembly.Load("Quayside.Desktop"), screen, folder.Path, variables: software);
        var window = new ProgramWindow(screen, program);
        report.Heading($"The real program in its window, {window.Bounds.Width} x {window.Bounds.Height}, untouched");

        program.WaitUntil(() => IsGreen(window.ColourAt(login)));
        window.Click(login);
        program.WaitUntil(() => IsGreen(window.ColourAt(start)));
        var menu = Cores(program);
        window.Click(start);
        program.WaitUntil(() => !IsGreen(window.ColourAt(start)));
        var playing = Cores(program);
        return (menu, playing, $"{window.Bounds.Width} x {window.Bounds.Height}");
    }

    /// <summary>
    /// What showing any picture at all costs on this device: the empty frame of the frame ratios, shown at 60 frames a
    /// second. No screen of the game can go below it. Taken in this process, after the program has ended.
    /// </summary>
    private static (double Cores, double FrameRate) EmptyPictureCores()
    {
        using var screen = new VirtualScreen();
        using var window = SoftwareDevices.OpenWindow(screen);
        using var game = new GameRig(new GameSetup { Configure = window.Renderer.Attach }).Login();
        var frame = TimeSpan.FromSeconds(1.0 / 60);
        Action shown = () =>
        {
            window.Present();
            window.Renderer.Finish();
        };
        int Show(double seconds)
        {
            var (clock, frames) = (Stopwatch.StartNew(), 0);
            for (var due = frame; clock.Elapsed.TotalSeconds < seconds; due += frame, frames++)
            {
                WholeFrames.TimeEmptyFrame(window.Renderer, shown);
                if (due > clock.Elapsed)
                    Thread.Sleep(due - clock.Elapsed);
            }

            return frames;
        }

        Show(SecondsToSettle / 5);
        var (used, wall) = (Process.GetCurrentProcess().TotalProcessorTime, Stopwatch.StartNew());
        var frames = Show(SecondsWatched / 2);
        var seconds = wall.Elapsed.TotalSeconds;
        return ((Process.GetCurrentProcess().TotalProcessorTime - used).TotalSeconds / seconds, frames / seconds);
    }

    private static double Cores(RunningProgram program)
    {
        Thread.Sleep(TimeSpan.FromSeconds(SecondsToSettle));
        var (used, clock) = (program.ProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(SecondsWatched));
        return (program.ProcessorTime - used).TotalSeconds / clock.Elapsed.TotalSeconds;
    }

    private static bool IsGreen(ByteColour colour) => colour.G > Math.Max(colour.R, colour.B) + GreenLead;

    /// <summary>Where the login button is, and the start button on the menu after it.</summary>
    private static (Vector2 Login, Vector2 Start) ButtonPoints()
    {
        using var game = new GameRig();
        game.RunUntil(() => game.Button("LoginButton") is not null);
        var login = PointOn(game.Button("LoginButton")!);
        game.Login();
        game.RunUntil(() => game.Button("StartButton") is not null);
        return (login, PointOn(game.Button("StartButton")!));
    }

    private static Vector2 PointOn(UiButton button) =>
        GameRig.ScreenPointOf(button.Node) + new Vector2(button.Box.Rect.Width * 0.4f, 0);
}
