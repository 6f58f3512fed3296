namespace Quayside.Builder;

/// <summary>
/// A recording that voices are mixed into: either a mono one-shot, which ends in silence, or a stereo loop, in which
/// whatever rings past the end comes round to the start.
/// </summary>
internal sealed class Track
{
    private const double LoudnessWindowSeconds = 0.1;
    private const double ClosingShare = 0.15;

    private readonly bool _loops;

    private Track(double seconds, int channels, bool loops)
    {
        _loops = loops;
        Channels = [.. Enumerable.Range(0, channels).Select(_ => new float[Signal.SamplesIn(seconds)])];
    }

    public IReadOnlyList<float[]> Channels { get; }

    public int Length => Channels[0].Length;

    public double Seconds => (double)Length / Signal.Rate;

    public static Track OneShot(double seconds) => new(seconds, channels: 1, loops: false);

    public static Track Loop(double seconds) => new(seconds, channels: 2, loops: true);

    /// <summary>Mixes a voice in from the given second on. A pan of -1 is hard left, 1 hard right.</summary>
    public Track Add(double at, float[] voice, double gain = 1, double pan = 0)
    {
        for (var channel = 0; channel < Channels.Count; channel++)
            Mix(Channels[channel], Signal.SamplesIn(at), voice, gain * Math.Sqrt(channel == 0 ? 1 - pan : 1 + pan));
        return this;
    }

    public Track WithReverb(double seconds, double gain)
    {
        for (var channel = 0; channel < Channels.Count; channel++)
            Mix(Channels[channel], 0, Reverb.Of(Channels[channel], seconds, channel), gain);
        return this;
    }

    /// <summary>Rounds off the peaks of a spiky sound, so that its body can be louder under the same ceiling.</summary>
    public Track Saturated(double drive)
    {
        var gain = drive / Channels.Max(Signal.Peak);
        foreach (var samples in Channels)
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = (float)Math.Tanh(samples[i] * gain);
        }
        return this;
    }

    /// <summary>Finishes the track: its loudest moment gets the given level, unless its peak would pass the ceiling.</summary>
    public Track Mastered(double loudnessDecibels, double ceilingDecibels)
    {
        var loudness = Channels.Max(samples => Signal.LoudestRms(samples, LoudnessWindowSeconds));
        var gain = Math.Min(Signal.Gain(loudnessDecibels) / loudness, Signal.Gain(ceilingDecibels) / Channels.Max(Signal.Peak));
        foreach (var samples in Channels)
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] *= (float)(_loops ? gain : gain * Envelope.Glide(i, (Length * (1 - ClosingShare), 1), (Length, 0)));
        }
        return this;
    }

    private void Mix(float[] into, int start, float[] voice, double gain)
    {
        var count = _loops ? voice.Length : Math.Min(voice.Length, Length - start);
        for (var i = 0; i < count; i++)
            into[(start + i + Length) % Length] += (float)(voice[i] * gain);
    }
}
