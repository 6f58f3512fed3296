namespace Quayside.Benchmarks;

/// <summary>The cost of the logic without a window, and how it grows with the number of boats.</summary>
internal static class LogicAlone
{
    private const int Plays = 9;
    private const int FewBoats = 15;
    private const int ManyBoats = 60;
    private const int BoatsAbreast = 10;

    /// <summary>In boats. Exactly in line, a boat would only graze the one ahead, and rounding would decide.</summary>
    private const float Stagger = 0.05f;

    private static readonly Vector2 FirstBow = new(-5.3f, 1.5f);
    private static readonly Vector2 Spacing = new(1.15f, -2.1f);

    public static void Measure(Report report, int level)
    {
        report.Heading($"Logic alone, the median of {Plays} plays");
        Samples shipped = new(), few = new(), many = new();
        for (var play = 0; play < Plays; play++)
        {
            shipped.Add(MeanFrame(new GameRig().Login().StartLevel(level)));
            few.Add(MeanFrame(GameRig.Playing(Harbour(FewBoats))));
            many.Add(MeanFrame(GameRig.Playing(Harbour(ManyBoats))));
        }

        var (speed, growth) = (EngineRig.SixtiethOfASecond * 1000 / shipped.Median, many.Median / few.Median);
        report.AtLeast($"speed of level {level} against real time", Math.Floor(speed), 50, "x");
        report.AtMost($"a frame with {ManyBoats} boats against one with {FewBoats}", growth, ManyBoats / FewBoats, "x");
        report.Note($"a frame of level {level}: {shipped.Median:0.000} ms");
        report.Note($"a frame with {FewBoats} boats: {few.Median:0.000} ms; with {ManyBoats}: {many.Median:0.000} ms");
    }

    private static double MeanFrame(GameRig game)
    {
        using (game)
        {
            var frames = new FrameMeter(game);
            game.PlayOut();
            return frames.Milliseconds.Mean;
        }
    }

    /// <summary>Rows of boats, each behind the last, in four colours.</summary>
    private static TestLevel Harbour(int boats)
    {
        var level = new TestLevel();
        for (var i = 0; i < boats; i++)
        {
            var (row, column) = Math.DivRem(i, BoatsAbreast);
            var bow = FirstBow + Spacing * new Vector2(column + row * Stagger, row);
            level.Boat(ColorTypeEnum.Red + i % 4, bow.X, bow.Y);
        }

        return level;
    }
}
