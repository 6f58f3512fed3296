/*
 * Writes a track as a WAV file in memory: a header with the sizes worked out beforehand, then the
 * samples, interleaved by channel.
 */
namespace Quayside.Builder;

/// <summary>Turns a track into the bytes of a 16-bit PCM WAV file.</summary>
internal static class WavEncoder
{
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short Pcm = 1;
    private const short BitsPerSample = 16;

    public static byte[] Encode(Track track)
    {
        // One frame holds a sample of each channel: 4 bytes in stereo.
        var frameBytes = track.Channels.Count * sizeof(short);
        var dataBytes = track.Length * frameBytes;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        // The u8 literals go out as bare bytes; BinaryWriter would put a length before a string.
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write((short)track.Channels.Count);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (var i = 0; i < track.Length; i++)
        {
            // Full scale, 1, becomes 32767. A sample of 1.1 would give 36044 and throw an
            // OverflowException instead of wrapping round into a loud click.
            foreach (var samples in track.Channels)
                writer.Write(checked((short)MathF.Round(samples[i] * short.MaxValue)));
        }
        return file.ToArray();
    }
}
