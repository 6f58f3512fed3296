namespace Quayside.Engine;

/// <summary>Whatever makes the sound heard.</summary>
public interface IAudioOutput
{
    IVoice Play(SoundFile clip, float gain, bool loop);
}

/// <summary>One sounding of a clip.</summary>
public interface IVoice
{
    bool IsPlaying { get; }

    float Gain { get; set; }

    void Stop();
}
