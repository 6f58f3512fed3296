/*
 * Plays the levels one after another in a single game, sampling the triangles on show, and picks
 * the level with the highest mean.
 */
namespace Quayside.Benchmarks;

/// <summary>Plays every shipped level to find the one with the most triangles, on average over its play.</summary>
internal static class BusiestLevel
{
    private const int FramesBetweenCounts = 30;

    public static int Find(Report report)
    {
        report.Heading("Playing every level to find the busiest");
        using var game = new GameRig().Login().StartLevel(1);
        // Lazy, and each Survey plays whatever level the game has reached, so this must be
        // enumerated only once and in order, as MaxBy does.
        var levels = Enumerable.Range(1, DataMgr.realLevelList.Count)
            .Select(level => (Number: level, Triangles: Survey(game)));
        var (number, triangles) = levels.MaxBy(level => level.Triangles.Mean);
        report.Note($"level {number}: {triangles.Mean:N0} triangles on average, {triangles.Largest:N0} at most");
        return number;
    }

    private static Samples Survey(GameRig game)
    {
        var triangles = new Samples();
        game.PlayOut(afterFrame: frame =>
        {
            // Samples fall on frames 30, 60 and so on; a view without a mesh adds 0.
            if (frame % FramesBetweenCounts == 0)
                triangles.Add(game.Runtime.Drawables.OfType<MeshView>().Sum(view => view.Mesh?.Indices.Length / 3 ?? 0));
        });
        game.GoOn();
        return triangles;
    }
}
