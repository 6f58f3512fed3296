using System.Buffers.Binary;
using System.Runtime.InteropServices;
using NLayer;
using SDL;

namespace Quayside.Platform;

/// <summary>
/// The samples of an MP3 file, 16 bits each at the file's rate: exactly those that were encoded, so that a loop has no gap.
/// Every pass decodes the file afresh, so a long one is never held decoded.
/// </summary>
internal sealed class Mp3Reader : SoundSource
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

    private readonly byte[] _file;
    private readonly int _gapField;
    private readonly int _skipped;
    private readonly int _heldBack;

    public Mp3Reader(byte[] file)
    {
        _file = file;
        _gapField = FindGapField(file);
        if (_gapField >= 0)
        {
            var field = file.AsSpan(_gapField, GapFieldLength);
            var (delay, padding) = (field[0] << 4 | field[1] >> 4, (field[1] & 0x0F) << 8 | field[2]);
            (_skipped, _heldBack) = (delay + DecoderDelay, Math.Max(0, padding - DecoderDelay));
        }

        using var mp3 = OpenFile();
        Form = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = mp3.Channels, freq = mp3.SampleRate };
    }

    public override SDL_AudioSpec Form { get; }

    public override Pass Open() => new Reading(OpenFile(), _skipped * Form.channels, _heldBack * Form.channels);

    // NLayer would trim by the gap field too, but without the decoder's delay, and so cut off the end of the sound.
    private MpegFile OpenFile() => new(new MaskedFile(_file, _gapField, _gapField < 0 ? 0 : GapFieldLength));

    /// <summary>Where the encoder's tag counts the frames it added in front and behind; -1 without a tag.</summary>
    private static int FindGapField(ReadOnlySpan<byte> file)
    {
        var start = 0;
        if (file.StartsWith("ID3"u8) && file.Length > Id3HeaderLength)
            start = Math.Min(file.Length, Id3HeaderLength + (file[6] << 21 | file[7] << 14 | file[8] << 7 | file[9]));
        var rest = file[start..];
        if (rest.Length < InfoTagReach + sizeof(int))
            return -1;
        var tag = Math.Max(rest[..InfoTagReach].IndexOf("Xing"u8), rest[..InfoTagReach].IndexOf("Info"u8));
        if (tag < 0)
            return -1;

        var flags = BinaryPrimitives.ReadInt32BigEndian(rest[(tag + sizeof(int))..]);
        var field = tag + 2 * sizeof(int) + InfoFieldLengths.Where((_, bit) => (flags >> bit & 1) != 0).Sum() + GapFieldOffset;
        return field + GapFieldLength <= rest.Length ? start + field : -1;
    }

    /// <summary>One decoding of the file, which drops the encoder's silence in front and holds back its padding behind.</summary>
    private sealed class Reading(MpegFile mp3, int skipped, int heldBack) : Pass
    {
        private readonly float[] _decoded = new float[BlockSamples];
        private readonly short[] _held = new short[heldBack + BlockSamples];
        private int _count;
        private int _toSkip = skipped;

        public override int Read(Span<byte> into)
        {
            var samples = MemoryMarshal.Cast<byte, short>(into);
            samples = samples[..(samples.Length - samples.Length % mp3.Channels)];
            var given = 0;
            while (given < samples.Length)
            {
                if (_count <= heldBack)
                {
                    if (!DecodeBlock())
                        break;
                    continue;
                }

                var count = Math.Min(_count - heldBack, samples.Length - given);
                _held.AsSpan(0, count).CopyTo(samples[given..]);
                _held.AsSpan(count, _count - count).CopyTo(_held);
                (_count, given) = (_count - count, given + count);
            }

            return given * sizeof(short);
        }

        public override void Dispose() => mp3.Dispose();

        /// <summary>False at the end of the file.</summary>
        private bool DecodeBlock()
        {
            var read = ReadBlock();
            if (read <= 0)
                return false;

            var skip = Math.Min(_toSkip, read);
            _toSkip -= skip;
            foreach (var sample in _decoded.AsSpan(skip, read - skip))
                _held[_count++] = (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
            return true;
        }

        /// <summary>NLayer's decoders share tables that they fill on first use, unguarded, so they take turns.</summary>
        private int ReadBlock()
        {
            lock (Turn)
                return mp3.ReadSamples(_decoded, 0, _decoded.Length);
        }
    }

    /// <summary>The file, read with a few of its bytes as zeros, in place of a changed copy of a file that may be large.</summary>
    private sealed class MaskedFile(byte[] file, int maskStart, int maskLength) : Stream
    {
        public override bool CanRead => true;

        public override bool CanSeek => true;

        public override bool CanWrite => false;

        public override long Length => file.Length;

        public override long Position { get; set; }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            var start = (int)Math.Clamp(Position, 0, file.Length);
            var count = Math.Min(buffer.Length, file.Length - start);
            file.AsSpan(start, count).CopyTo(buffer);
            var (from, to) = (Math.Max(start, maskStart), Math.Min(start + count, maskStart + maskLength));
            if (from < to)
                buffer[(from - start)..(to - start)].Clear();
            Position = start + count;
            return count;
        }

        public override long Seek(long offset, SeekOrigin origin) => Position = origin switch
        {
            SeekOrigin.Begin => offset,
            SeekOrigin.Current => Position + offset,
            _ => Length + offset,
        };

        public override void Flush()
        {
        }

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
