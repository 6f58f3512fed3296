/*
 * Filters a signal sample by sample, deriving low, band and high outputs from one shared step.
 * Each call advances the two stored states, so an instance serves a single stream, in order, with
 * one output call per sample.
 */
namespace Quayside.Builder;

/// <summary>A two-pole state-variable filter, which stays stable however fast its frequency is swept.</summary>
internal sealed class Filter(double resonance = 0.707)
{
    private readonly double _damping = 1 / resonance;
    private double _bandState;
    private double _lowState;

    public double LowPass(double input, double hertz) => Step(input, hertz).Low;

    /// <summary>
    /// The damping factor makes the gain 1 at the centre frequency, whatever the resonance.
    /// </summary>
    public double BandPass(double input, double hertz) => Step(input, hertz).Band * _damping;

    public double HighPass(double input, double hertz)
    {
        var (low, band) = Step(input, hertz);
        return input - band * _damping - low;
    }

    private (double Low, double Band) Step(double input, double hertz)
    {
        // Keep hertz below half of Signal.Rate, 22050, where the tangent runs off to infinity.
        var rate = Math.Tan(Math.PI * hertz / Signal.Rate);
        var band = (_bandState + rate * (input - _lowState)) / (1 + rate * (rate + _damping));
        var low = _lowState + rate * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return (low, band);
    }
}
