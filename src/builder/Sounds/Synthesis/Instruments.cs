using static Quayside.Builder.Envelope;
using static Quayside.Builder.Signal;

namespace Quayside.Builder;

/// <summary>Plays one note, held for the given time. What is struck or plucked rings on by itself.</summary>
internal delegate float[] Instrument(double hertz, double seconds);

/// <summary>The pitched voices that the music and the effects share, so that they sound like one band.</summary>
internal static class Instruments
{
    private const double HighestPartialHertz = 12000;
    private const double DecaysUntilSilent = 7;

    /// <summary>A wooden bar, tuned to its fourth and tenth harmonics. Low bars ring longer.</summary>
    public static float[] Marimba(double hertz, double seconds)
    {
        var ring = Math.Min(0.3 * Math.Sqrt(500 / hertz), seconds);
        return Struck(hertz, attack: 0.002, (1, 1, ring), (2, 0.08, ring * 0.6), (3.99, 0.3, ring / 4), (9.9, 0.07, ring / 14));
    }

    /// <summary>A small steel bar: clear, with a glint that is not in tune with it.</summary>
    public static float[] Chime(double hertz, double seconds) =>
        Struck(hertz, attack: 0.002, (1, 1, seconds), (2.76, 0.16, seconds / 3), (5.4, 0.06, seconds / 8));

    /// <summary>A string plucked near its end, whose high harmonics die first.</summary>
    public static float[] Zither(double hertz, double seconds)
    {
        const double pluckedAt = 0.17;
        var partials = Enumerable.Range(1, 14).Select(number =>
            ((double)number, Math.Sin(number * Math.PI * pluckedAt) / Math.Pow(number, 1.25), seconds / (0.7 + 0.3 * number)));
        return Struck(hertz, attack: 0.003, [.. partials]);
    }

    /// <summary>Round, with enough overtones to be heard on a small speaker.</summary>
    public static float[] Bass(double hertz, double seconds) => Render(seconds, time =>
        Swell(time, 0.012, seconds, 0.09) * Fall(time, 0.8) *
        (Sine(hertz, time) + 0.5 * Sine(2 * hertz, time) * Fall(time, 0.6) + 0.25 * Sine(3 * hertz, time) * Fall(time, 0.25)));

    /// <summary>Two slightly detuned voices that swell slowly and overlap the next chord.</summary>
    public static float[] Pad(double hertz, double seconds)
    {
        const double overlap = 0.5;
        var (flat, sharp) = (Oscillator.Reed(6, rollOff: 1.9), Oscillator.Reed(6, rollOff: 1.9));
        var length = seconds + overlap;
        return Render(length, time =>
            Swell(time, overlap, length, overlap * 1.5) * (flat.Next(hertz * 0.998) + 0.6 * sharp.Next(hertz * 1.002)));
    }

    /// <summary>A bamboo flute: it slides up into the note, breathes, and lets the vibrato grow.</summary>
    public static float[] Flute(double hertz, double seconds)
    {
        var length = seconds + 0.06;
        var tone = new Oscillator(1, 0.26, 0.13, 0.035, 0.015);
        var (breath, hiss, random) = (new Filter(resonance: 5), new Filter(), new Random((int)hertz));
        return Render(length, time =>
        {
            var vibrato = Glide(time, (0.15, 0), (0.6, 1)) * Sine(5.1, time);
            var pitch = hertz * (1 + 0.005 * vibrato - 0.018 * Fall(time, 0.03));
            var air = hiss.LowPass(breath.BandPass(Noise(random), 2 * hertz), 4000) * (0.25 + Fall(time, 0.06));
            return Swell(time, 0.06, length, 0.12) * Fall(time, 3) * (tone.Next(pitch) * (1 + 0.1 * vibrato) + 0.7 * air);
        });
    }

    /// <summary>Anything that is hit and left to ring, as a sum of dying partials.</summary>
    public static float[] Struck(double hertz, double attack, params (double Ratio, double Gain, double Decay)[] partials)
    {
        var audible = partials.Where(partial => partial.Ratio * hertz < HighestPartialHertz).ToArray();
        return Render(DecaysUntilSilent * audible.Max(partial => partial.Decay), time =>
        {
            double sum = 0;
            foreach (var (ratio, gain, decay) in audible)
                sum += gain * Strike(time, attack, decay) * Sine(ratio * hertz, time);
            return sum;
        });
    }
}
