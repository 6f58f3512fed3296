namespace Quayside.Engine;

/// <summary>Plays its clip, and any number of one-shots over it, under one volume and mute. Disabling it silences it.</summary>
public sealed class AudioPlayer : Component
{
    private readonly List<IVoice> _voices = [];

    public SoundFile? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Saturate(value);
            ApplyGain();
        }
    } = 1;

    /// <summary>A muted player runs on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplyGain();
        }
    }

    public bool IsPlaying => _voices.Exists(voice => voice.IsPlaying);

    private float Gain => Mute ? 0 : Volume;

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of whatever was sounding.</summary>
    public void Play()
    {
        Stop();
        Sound(Clip, Loop);
    }

    public void PlayOnce(SoundFile? clip) => Sound(clip, loop: false);

    public void Stop()
    {
        _voices.ForEach(voice => voice.Stop());
        _voices.Clear();
    }

    protected override void OnDisabled() => Stop();

    private void Sound(SoundFile? clip, bool loop)
    {
        _voices.RemoveAll(voice => !voice.IsPlaying);
        if (clip is not null && IsRunning && Runtime.Current.Options.Audio is { } output)
            _voices.Add(output.Play(clip, Gain, loop));
    }

    private void ApplyGain()
    {
        foreach (var voice in _voices)
            voice.Gain = Gain;
    }
}
