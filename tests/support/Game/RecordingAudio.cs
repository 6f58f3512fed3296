namespace Quayside.Testing;

/// <summary>Keeps what was played in place of sounding it. Only loops go on playing.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    public List<Voice> Voices { get; } = [];

    /// <summary>The addresses of the clips that could be heard, in order.</summary>
    public IEnumerable<string> Heard => Voices.Where(voice => voice.Gain > 0).Select(voice => voice.Clip);

    public IVoice Play(SoundFile clip, float gain, bool loop)
    {
        Voices.Add(new Voice(clip.Name) { Gain = gain, IsPlaying = loop });
        return Voices[^1];
    }

    public sealed record Voice(string Clip) : IVoice
    {
        public bool IsPlaying { get; set; }

        public float Gain { get; set; }

        public void Stop() => IsPlaying = false;
    }
}
