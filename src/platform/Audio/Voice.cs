namespace Quayside.Platform;

/// <summary>
/// One sounding of a clip. It is silent, and holds its place, until the clip has been prepared, and whenever the decoding
/// of a long clip falls behind.
/// </summary>
internal sealed class Voice(Task<VoiceSamples> samples, float gain) : IVoice
{
    /// <summary>A change of gain is spread over 5 ms at most, since a jump would click.</summary>
    private const float GainStep = 1 / (0.005f * Mixer.Rate);

    /// <summary>The most samples read at once, onto the audio thread's stack.</summary>
    private const int BlockSamples = 512;

    private volatile bool _stopped;
    private float _heardGain = gain;

    public bool IsPlaying => !_stopped;

    public float Gain { get; set; } = gain;

    /// <summary>Whether the next so many samples can be mixed without waiting for their decoding.</summary>
    public bool IsReadyFor(int count) => samples.IsCompletedSuccessfully && samples.Result.IsReadyFor(count);

    public void Stop()
    {
        _stopped = true;

        // What is decoded already is enough to fade out.
        samples.ContinueWith(
            static prepared => prepared.Result.Close(),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously | TaskContinuationOptions.OnlyOnRanToCompletion,
            TaskScheduler.Default);
    }

    /// <summary>Adds the next samples to the mix, on the audio thread. False when the voice has nothing more to add.</summary>
    public bool AddTo(Span<float> mix)
    {
        if (!samples.IsCompletedSuccessfully)
            return !_stopped;

        var source = samples.Result;
        var wanted = _stopped ? 0 : Gain;
        Span<short> block = stackalloc short[BlockSamples];
        for (var done = 0; done < mix.Length;)
        {
            var asked = block[..Math.Min(block.Length, mix.Length - done)];
            var read = source.Read(asked);
            for (var i = 0; i < read; i += Mixer.Channels, done += Mixer.Channels)
            {
                _heardGain = Math.Clamp(wanted, _heardGain - GainStep, _heardGain + GainStep);
                for (var channel = 0; channel < Mixer.Channels; channel++)
                    mix[done + channel] += asked[i + channel] * _heardGain / short.MaxValue;
            }

            if (read < asked.Length && source.HasEnded)
            {
                _stopped = true;
                return false;
            }

            if (read < asked.Length)
                break;
        }

        return !_stopped || _heardGain > 0;
    }
}
