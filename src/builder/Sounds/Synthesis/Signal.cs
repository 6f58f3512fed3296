namespace Quayside.Builder;

/// <summary>Makes and measures one channel of sound: an array of samples from -1 to 1 at <see cref="Rate"/>.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    private const double FadeInSeconds = 0.001;
    private const double FadeOutSeconds = 0.015;

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Samples a function of time, in order. Both ends are faded to zero, so no voice can click.</summary>
    public static float[] Render(double seconds, Func<double, double> voice)
    {
        var samples = new float[SamplesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Rate;
            samples[i] = (float)(voice(time) * Envelope.Swell(time, FadeInSeconds, seconds, FadeOutSeconds));
        }
        return samples;
    }

    public static double Sine(double hertz, double time) => Math.Sin(Math.Tau * hertz * time);

    public static double Noise(Random random) => random.NextDouble() * 2 - 1;

    public static double Between(Random random, double low, double high) => double.Lerp(low, high, random.NextDouble());

    public static double Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>The root mean square of the loudest stretch of the given length.</summary>
    public static double LoudestRms(float[] samples, double seconds)
    {
        var window = SamplesIn(seconds);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }
}
