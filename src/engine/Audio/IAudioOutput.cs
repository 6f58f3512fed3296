namespace Quayside.Engine;

/// <summary>Whatever makes the sound heard.</summary>
public interface IAudioOutput
{
    IVoice Play(SoundFile clip, float gain, bool loop);
}
