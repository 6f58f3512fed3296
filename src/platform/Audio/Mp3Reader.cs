using System.Buffers.Binary;
using NLayer;

namespace Quayside.Platform;

/// <summary>Decodes an MP3 file to exactly the samples that were encoded, so that a loop has no gap.</summary>
internal static class Mp3Reader
{
    /// <summary>The frames by which any decoder's output lags, on top of the silence that the encoder put in front.</summary>
    private const int DecoderDelay = 529;

    private const int BlockSamples = 4096;
    private const int Id3HeaderLength = 10;
    private const int InfoTagReach = 44;
    private const int GapFieldOffset = 21;
    private const int GapFieldLength = 3;

    /// <summary>The lengths of the info tag's optional fields, in the order of their flag bits.</summary>
    private static readonly int[] InfoFieldLengths = [4, 4, 100, 4];

    private static readonly Lock Turn = new();

    public static (ArraySegment<short> Samples, int Channels, int Rate) Read(byte[] file)
    {
        // NLayer would trim by the gap field too, but without the decoder's delay, and so cut off the end of the sound.
        file = [.. file];
        var field = FindGapField(file);
        var (delay, padding) = field.IsEmpty ? (0, 0) : (field[0] << 4 | field[1] >> 4, (field[1] & 0x0F) << 8 | field[2]);
        var lag = field.IsEmpty ? 0 : DecoderDelay;
        field.Clear();

        using var mp3 = new MpegFile(new MemoryStream(file));
        var samples = ReadAll(mp3);
        var start = Math.Min((delay + lag) * mp3.Channels, samples.Count);
        var end = Math.Clamp(samples.Count - (padding - lag) * mp3.Channels, start, samples.Count);
        return (samples[start..end], mp3.Channels, mp3.SampleRate);
    }

    private static ArraySegment<short> ReadAll(MpegFile mp3)
    {
        var (samples, count) = (new short[Math.Max(0, mp3.Length / sizeof(float))], 0);
        var block = new float[BlockSamples];
        while (ReadBlock(mp3, block) is > 0 and var read)
        {
            if (count + read > samples.Length)
                Array.Resize(ref samples, (count + read) * 2);
            foreach (var sample in block.AsSpan(0, read))
                samples[count++] = (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
        }

        return new ArraySegment<short>(samples, 0, count);
    }

    /// <summary>NLayer's decoders share tables that they fill on first use, unguarded, so they take turns.</summary>
    private static int ReadBlock(MpegFile mp3, float[] block)
    {
        lock (Turn)
            return mp3.ReadSamples(block, 0, block.Length);
    }

    /// <summary>The bytes of the encoder's tag that count the frames it added in front and behind; empty without a tag.</summary>
    private static Span<byte> FindGapField(Span<byte> file)
    {
        if (file.StartsWith("ID3"u8) && file.Length > Id3HeaderLength)
            file = file[Math.Min(file.Length, Id3HeaderLength + (file[6] << 21 | file[7] << 14 | file[8] << 7 | file[9]))..];
        if (file.Length < InfoTagReach + sizeof(int))
            return [];
        var tag = Math.Max(file[..InfoTagReach].IndexOf("Xing"u8), file[..InfoTagReach].IndexOf("Info"u8));
        if (tag < 0)
            return [];

        var flags = BinaryPrimitives.ReadInt32BigEndian(file[(tag + sizeof(int))..]);
        var field = tag + 2 * sizeof(int) + InfoFieldLengths.Where((_, bit) => (flags >> bit & 1) != 0).Sum() + GapFieldOffset;
        return field + GapFieldLength <= file.Length ? file.Slice(field, GapFieldLength) : [];
    }
}
