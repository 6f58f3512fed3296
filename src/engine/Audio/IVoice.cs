namespace Quayside.Engine;

/// <summary>One sounding of a clip.</summary>
public interface IVoice
{
    bool IsPlaying { get; }

    float Gain { get; set; }

    void Stop();
}
