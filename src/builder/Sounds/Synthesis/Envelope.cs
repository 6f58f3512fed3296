namespace Quayside.Builder;

/// <summary>Shapes over time, for loudness, pitch and brightness. All times are in seconds.</summary>
internal static class Envelope
{
    /// <summary>Falls from 1 to about a third in every <paramref name="decay"/>.</summary>
    public static double Fall(double time, double decay) => Math.Exp(-time / decay);

    /// <summary>Something hit: a quick rise, then a free fall.</summary>
    public static double Strike(double time, double attack, double decay) => Ease(time / attack) * Fall(time, decay);

    /// <summary>Something blown: rises, holds, and is back at zero at <paramref name="end"/>.</summary>
    public static double Swell(double time, double attack, double end, double release) =>
        Ease(time / attack) * Ease((end - time) / release);

    /// <summary>Eases from value to value through the points, and rests on the outer ones.</summary>
    public static double Glide(double time, params ReadOnlySpan<(double Time, double Value)> points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (time < to.Time)
                return double.Lerp(from.Value, to.Value, Ease((time - from.Time) / (to.Time - from.Time)));
        }
        return points[^1].Value;
    }

    private static double Ease(double progress)
    {
        var x = Math.Clamp(progress, 0, 1);
        return x * x * (3 - 2 * x);
    }
}
