/*
 * Renders short drum, block and shaker hits as new sample arrays, by shaping an oscillator, a sum
 * of partials or filtered noise with a strike envelope.
 */
using static Quayside.Builder.Envelope;
using static Quayside.Builder.Signal;

namespace Quayside.Builder;

/// <summary>The voices without a tune.</summary>
internal static class Percussion
{
    public static float[] HandDrum(double hertz)
    {
        var skin = new Oscillator(1, 0.15);
        // The pitch drops from 1.7 times hertz towards hertz: after 0.018 s it is about 1.26
        // times.
        return Render(0.4, time => Strike(time, 0.003, 0.06) * skin.Next(hertz * (1 + 0.7 * Fall(time, 0.018))));
    }

    public static float[] WoodBlock(double hertz) =>
        Instruments.Struck(hertz, attack: 0.001, (1, 1, 0.018), (1.58, 0.4, 0.011), (2.71, 0.25, 0.006));

    public static float[] Shaker(Random random)
    {
        var (beads, shell) = (new Filter(resonance: 1.4), new Filter());
        return Render(0.18, time => Strike(time, 0.014, 0.026) * shell.LowPass(beads.BandPass(Noise(random), 6500), 10000));
    }
}
