using static Quayside.Builder.Envelope;
using static Quayside.Builder.Signal;

namespace Quayside.Builder;

/// <summary>The voices of water, from one drop to a wave.</summary>
internal static class Water
{
    /// <summary>A bubble's pitch rises as it nears the surface, and the smaller it is the sooner it stops.</summary>
    public static float[] Bubble(double hertz)
    {
        var decay = 0.5 / Math.Sqrt(hertz);
        var ring = new Oscillator(1);
        return Render(7 * decay, time => Strike(time, 0.002, decay) * ring.Next(hertz * (1 + 0.2 * time / decay)));
    }

    /// <summary>A cloud of bubbles that thins out and fades.</summary>
    public static float[] Bubbles(Random random, int count, double seconds, double lowHertz, double highHertz)
    {
        const double lastRing = 0.25;
        var cloud = Track.OneShot(seconds + lastRing);
        for (var i = 0; i < count; i++)
        {
            var progress = Math.Pow((i + random.NextDouble()) / count, 1.7);
            var hertz = lowHertz * Math.Pow(highHertz / lowHertz, random.NextDouble());
            cloud.Add(progress * seconds, Bubble(hertz), Between(random, 0.35, 1) * (1 - 0.8 * progress));
        }
        return cloud.Channels[0];
    }

    /// <summary>Moving water: a rush that is loudest and brightest at its crest.</summary>
    public static float[] Wash(Random random, double seconds, double crest, double crestHertz)
    {
        var (body, spray) = (new Filter(resonance: 0.8), new Filter());
        return Render(seconds, time =>
        {
            var height = Math.Pow(Swell(time, crest, seconds, seconds - crest), 2);
            var hertz = crestHertz * (0.35 + 0.65 * height);
            return height * spray.LowPass(body.BandPass(Noise(random), hertz), 3 * hertz);
        });
    }
}
