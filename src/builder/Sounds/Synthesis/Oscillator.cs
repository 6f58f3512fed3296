namespace Quayside.Builder;

/// <summary>A tone whose pitch may change with every sample. It is a sum of harmonics, so it never aliases.</summary>
/// <param name="harmonics">The strength of the fundamental, then of each harmonic above it.</param>
internal sealed class Oscillator(params double[] harmonics)
{
    private const double HighestHertz = 16000;

    private double _phase;

    /// <summary>A reedy tone: every harmonic, each weaker than the last by the given power of its number.</summary>
    public static Oscillator Reed(int count, double rollOff) =>
        new([.. Enumerable.Range(1, count).Select(number => Math.Pow(number, -rollOff))]);

    public double Next(double hertz)
    {
        double sum = 0;
        for (var number = 1; number <= harmonics.Length && number * hertz < HighestHertz; number++)
            sum += harmonics[number - 1] * Math.Sin(number * _phase);
        _phase = (_phase + Math.Tau * hertz / Signal.Rate) % Math.Tau;
        return sum;
    }
}
