using System.Diagnostics;

namespace Quayside.Benchmarks;

/// <summary>
/// Plays all the levels twice over in one run, with the renderer and the mixer, to see whether anything piles up. Drawing
/// every frame would take an hour, so most are skipped; the renderer's caches age by drawn frames, and only hold more for it.
/// </summary>
internal static class LongPlay
{
    private const int FramesBetweenDrawings = 120;
    private const int WheelTurnsThroughAlbum = 150;
    private const double Megabyte = 1 << 20;

    /// <summary>Enough for the renderer to let go of all that is no longer shown.</summary>
    private const int DrawingsToSettle = 1200;

    public static void Measure(Report report)
    {
        using var display = new OffscreenDisplay(540, 960);
        using var audio = AudioDevice.Open();
        var renderer = display.Renderer;
        report.Heading($"A hundred levels, on {renderer.DeviceName}");
        var setup = new GameSetup { Configure = options => options with { FontMetrics = renderer.Fonts, Audio = audio?.Output } };
        using var game = new GameRig(setup);
        game.FrameEnded += () =>
        {
            if (Clock.Frame % FramesBetweenDrawings == 0)
                Draw(renderer);
        };

        game.Login();
        var levels = DataMgr.realLevelList.Count;
        DataMgr.realLevelList = [.. DataMgr.realLevelList, .. DataMgr.realLevelList, DataMgr.realLevelList[0]];
        game.StartLevel(1);
        var (first, second) = (PlayRound(game, renderer, levels), PlayRound(game, renderer, levels));

        Compare("live nodes", first.Nodes, second.Nodes);
        Compare("GL objects", first.GlObjects, second.GlObjects);
        Compare("managed heap, KB", first.HeapBytes / 1024, second.HeapBytes / 1024);
        BrowseAlbum(game, renderer);
        using var process = Process.GetCurrentProcess();
        var peak = Math.Ceiling(process.PeakWorkingSet64 / Megabyte);
        report.AtMost("peak memory, with the full album browsed at the end", peak, 350, " MB");

        void Compare(string what, long before, long after)
        {
            var change = Math.Abs(after - before) * 100.0 / before;
            report.AtMost($"{what}: {before} after {levels} levels, {after} after {2 * levels}", change, 10, "%");
        }
    }

    /// <summary>Both rounds end at the start of the same level, where the count is taken.</summary>
    private static Census PlayRound(GameRig game, Renderer renderer, int levels)
    {
        for (var i = 0; i < levels; i++)
        {
            game.PlayOut();
            game.GoOn();
        }

        for (var i = 0; i < DrawingsToSettle; i++)
        {
            game.Step();
            Draw(renderer);
        }

        game.Log.Clear();
        game.Host.Calls.Clear();
        var nodes = Scenes.Roots.Sum(root => root.Tree().Count());
        return new Census(nodes, renderer.GlObjectCount, GC.GetTotalMemory(forceFullCollection: true));
    }

    /// <summary>From a level to the album, and down to its last page.</summary>
    private static void BrowseAlbum(GameRig game, Renderer renderer)
    {
        game.Press("SettingButton");
        game.Press("BackButton");
        game.Press("CollectButton");
        game.WaitFor<CollectDialog>();
        for (var i = 0; i < WheelTurnsThroughAlbum; i++)
        {
            Input.Post(new WheelTurned(Screen.Size / 2, -1));
            game.Step(frames: 3);
            Draw(renderer);
        }
    }

    private static void Draw(Renderer renderer)
    {
        renderer.Draw();
        renderer.Finish();
    }

    private readonly record struct Census(int Nodes, int GlObjects, long HeapBytes);
}
