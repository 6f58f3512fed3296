namespace Quayside.Platform;

/// <summary>One sounding of a clip. It is silent, and holds its place at the start, until the clip has been decoded.</summary>
internal sealed class Voice(Task<short[]> clip, float gain, bool loop) : IVoice
{
    /// <summary>A change of gain is spread over 5 ms at most, since a jump would click.</summary>
    private const float GainStep = 1 / (0.005f * Mixer.Rate);

    private volatile bool _stopped;
    private float _heardGain = gain;
    private int _position;

    public bool IsPlaying => !_stopped;

    public float Gain { get; set; } = gain;

    public void Stop() => _stopped = true;

    /// <summary>Adds the next samples to the mix, on the audio thread. False when the voice has nothing more to add.</summary>
    public bool AddTo(Span<float> mix)
    {
        if (!clip.IsCompleted)
            return !_stopped;

        var samples = clip.Result;
        var wanted = _stopped ? 0 : Gain;
        for (var i = 0; i < mix.Length; i += Mixer.Channels, _position += Mixer.Channels)
        {
            if (loop && _position == samples.Length)
                _position = 0;
            if (_position == samples.Length)
            {
                Stop();
                return false;
            }

            _heardGain = Math.Clamp(wanted, _heardGain - GainStep, _heardGain + GainStep);
            for (var channel = 0; channel < Mixer.Channels; channel++)
                mix[i + channel] += samples[_position + channel] * _heardGain / short.MaxValue;
        }

        return !_stopped || _heardGain > 0;
    }
}
