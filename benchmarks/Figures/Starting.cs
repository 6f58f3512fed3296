using System.Diagnostics;
using System.Reflection;

namespace Quayside.Benchmarks;

/// <summary>How long a player waits: for a level after the start button, and for the login button after the launch.</summary>
internal static class Starting
{
    private const int Launches = 3;
    private const int GreenLead = 40;

    public static void Measure(Report report, int level)
    {
        report.Heading("Starting");
        report.AtMost($"start button until a tapped boat of level {level} sails", FramesToPlayable(level), 60, " frames");
        if (OperatingSystem.IsLinux())
            report.Note($"launch to the login button: {string.Join(", ", TimeLaunches().Select(s => $"{s:0.00} s"))}");
    }

    /// <summary>In a fresh run, where nothing of the level has been loaded or pooled.</summary>
    private static long FramesToPlayable(int level)
    {
        using var game = new GameRig().Login();
        game.Player.curLevel.Value = level;
        game.Press("StartButton");
        var frameBefore = Clock.Frame - 1;
        game.WaitForLevel();
        var boat = game.Boats.First(boat => game.Map.boatArea.IsInside(boat.Node.Position) && boat.CheckMoveObstacle() is null);
        game.RunUntil(() =>
        {
            Input.Post(new PointerPressed(GameRig.ScreenPointOf(boat)));
            Input.Post(new PointerReleased(GameRig.ScreenPointOf(boat)));
            return boat.driveAway.Value;
        });
        return Clock.Frame - frameBefore;
    }

    /// <summary>From starting the real program until its window shows the green of the button.</summary>
    private static IEnumerable<double> TimeLaunches()
    {
        var onButton = PointOnLoginButton();
        using var screen = new VirtualScreen();
        for (var i = 0; i < Launches; i++)
        {
            using var folder = new TempFolder();
            var clock = Stopwatch.StartNew();
            using var program = new RunningProgram(Assembly.Load("Quayside.Desktop"), screen, folder.Path);
            var window = new ProgramWindow(screen, program);
            program.WaitUntil(() => IsGreen(window.ColourAt(onButton)));
            yield return clock.Elapsed.TotalSeconds;
        }
    }

    private static bool IsGreen(ByteColour colour) => colour.G > Math.Max(colour.R, colour.B) + GreenLead;

    private static Vector2 PointOnLoginButton()
    {
        using var game = new GameRig();
        game.RunUntil(() => game.Button("LoginButton") is not null);
        var button = game.Button("LoginButton")!;
        return GameRig.ScreenPointOf(button.Node) + new Vector2(button.Box.Rect.Width * 0.4f, 0);
    }
}
