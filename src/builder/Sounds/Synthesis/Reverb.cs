namespace Quayside.Builder;

/// <summary>A soft room: damped echoes side by side, smeared by all-pass filters in a row.</summary>
internal static class Reverb
{
    private const double Damping = 0.35;
    private const double Smear = 0.6;
    private const double RumbleHertz = 220;
    private const double InaudibleDecibels = -60;

    // Primes, so that the echoes never line up and ring. Each channel's are longer than the last one's, which gives width.
    private static readonly int[] Echoes = [1171, 1279, 1399, 1523, 1657, 1783, 1913, 2053];
    private static readonly int[] Smears = [613, 419, 283, 173];
    private const int ChannelSpread = 38;

    /// <summary>The room's answer alone, as long as the input and its <paramref name="seconds"/> of tail.</summary>
    public static float[] Of(float[] dry, double seconds, int channel)
    {
        var input = WithoutRumble(dry, dry.Length + Signal.SamplesIn(seconds));
        var wet = new float[input.Length];
        foreach (var delay in Echoes)
            AddEcho(input, wet, delay + channel * ChannelSpread, seconds);
        foreach (var delay in Smears)
            AllPass(wet, delay + channel * ChannelSpread);
        return wet;
    }

    private static float[] WithoutRumble(float[] dry, int length)
    {
        var rumble = new Filter();
        var input = new float[length];
        for (var i = 0; i < length; i++)
            input[i] = (float)rumble.HighPass(i < dry.Length ? dry[i] : 0, RumbleHertz);
        return input;
    }

    private static void AddEcho(float[] input, float[] wet, int delay, double seconds)
    {
        var feedback = Signal.Gain(InaudibleDecibels * delay / Signal.SamplesIn(seconds));
        var line = new double[delay];
        double dulled = 0;
        for (var i = 0; i < input.Length; i++)
        {
            dulled = double.Lerp(line[i % delay], dulled, Damping);
            line[i % delay] = input[i] + dulled * feedback;
            wet[i] += (float)(dulled / Echoes.Length);
        }
    }

    private static void AllPass(float[] samples, int delay)
    {
        var line = new double[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed * Smear;
            samples[i] = (float)(delayed - line[i % delay] * Smear);
        }
    }
}
