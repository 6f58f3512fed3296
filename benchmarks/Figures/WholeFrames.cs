using System.Diagnostics;

namespace Quayside.Benchmarks;

/// <summary>
/// The cost of logic and drawing together, over a level played to its end. That is minutes of play, so half a second in
/// every four is drawn and measured. An empty frame follows each of those, so that whatever else the machine does weighs on both.
/// Halfway between those stretches, another is drawn stage by stage, to show where the time goes.
/// </summary>
internal static class WholeFrames
{
    private const int Width = 540;
    private const int Height = 960;
    private const int Kilobyte = 1024;
    private const int FramesPerStretch = 30;
    private const int FramesPerCycle = 240;
    private const int SplitStretchFrom = FramesPerCycle / 2;

    public static void Measure(Report report, int level)
    {
        using (var display = new OffscreenDisplay(Width, Height))
            Measure(report, level, "off screen", display.Renderer, display.Renderer.Finish);
        if (!OperatingSystem.IsLinux())
            return;

        using var screen = new VirtualScreen();
        using var window = SoftwareDevices.OpenWindow(screen);
        Measure(report, level, "in the window", window.Renderer, () =>
        {
            window.Present();
            window.Renderer.Finish();
        });
    }

    private static void Measure(Report report, int level, string where, Renderer renderer, Action finish)
    {
        if ((renderer.Width, renderer.Height) != (Width, Height))
            throw new InvalidOperationException($"The picture {where} is {renderer.Width} x {renderer.Height}.");
        report.Heading($"Whole frames of level {level} {where}, {Width} x {Height}, on {renderer.DeviceName}");
        using var game = new GameRig(new GameSetup { Configure = renderer.Attach }).Login().StartLevel(level);
        finish();

        var (frames, empty) = (new FrameMeter(game, finish), new Samples());
        var (split, splitFrames) = (new FrameSplit(), new FrameMeter(game, finish) { IsOn = false });
        game.PlayOut(afterFrame: frame =>
        {
            if (frames.IsOn)
                empty.Add(TimeEmptyFrame(renderer, finish));
            var phase = frame % FramesPerCycle;
            frames.IsOn = phase < FramesPerStretch;
            splitFrames.IsOn = phase is >= SplitStretchFrom and < SplitStretchFrom + FramesPerStretch;
            renderer.Split = splitFrames.IsOn ? split : null;
            renderer.IsResting = !frames.IsOn && !splitFrames.IsOn;
        });
        renderer.Split = null;

        var (whole, bytes) = (frames.Milliseconds, frames.Bytes);
        report.AtMost("median frame against an empty one", whole.Median / empty.Median, 4, "x");
        report.AtMost("99th percentile against the median", whole.Percentile(99) / whole.Median, 1.5, "x");
        report.AtMost("managed allocation per frame, on average", bytes.Mean / Kilobyte, 1, " KB");
        report.Note($"{whole.Count} frames: {Spread(whole)}");
        report.Note($"empty frames: {Spread(empty)}");
        report.Note(Shares(split, splitFrames.Milliseconds));
    }

    /// <summary>Each stage as a share of the frames that it was measured in; logic and the rest make up the difference.</summary>
    private static string Shares(FrameSplit split, Samples frames)
    {
        var whole = frames.Mean * frames.Count;
        var stages = Enum.GetValues<FrameStage>().Where(stage => split[stage] > 0);
        var shares = stages.Select(stage => $"{stage.ToString().ToLowerInvariant()} {split[stage] * 100 / whole:0}%");
        return $"split of {frames.Count} frames, a stage at a time (mean {frames.Mean:0.00} ms): "
            + $"{string.Join(", ", shares)}, logic and the rest {(whole - split.Total) * 100 / whole:0}%";
    }

    /// <summary>The antialiased picture is cleared, resolved and finished, with no logic, no world and no UI.</summary>
    internal static double TimeEmptyFrame(Renderer renderer, Action finish)
    {
        var drawables = Runtime.Current.Drawables;
        var (hidden, camera) = (drawables.ToArray(), Camera.Main!);
        drawables.Clear();
        var beganAt = Stopwatch.GetTimestamp();
        renderer.Render(camera);
        finish();
        var took = Stopwatch.GetElapsedTime(beganAt);
        drawables.AddRange(hidden);
        return took.TotalMilliseconds;
    }

    internal static string Spread(Samples times) =>
        $"median {times.Median:0.00} ms, 99th percentile {times.Percentile(99):0.00} ms, longest {times.Largest:0.00} ms";
}
