namespace Quayside.Engine;

/// <summary>A sound as its MP3 or WAV file holds it. The audio output decodes it.</summary>
public sealed class SoundFile(string name, byte[] encoded)
{
    public string Name { get; } = name;

    public byte[] Encoded { get; } = encoded;
}
