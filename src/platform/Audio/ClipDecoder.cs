using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quayside.Platform;

/// <summary>
/// Decodes a clip into the mixer's form, 16-bit stereo at its rate with left and right in turn, a block at a time, so that
/// no more of a long clip is held than is asked for. A looping decoder starts the clip again at its end, with no seam.
/// </summary>
internal sealed unsafe class ClipDecoder : IDisposable
{
    private const int BlockBytes = 16 << 10;
    private const int FirstSamples = 1 << 16;

    private readonly SoundSource _source;
    private readonly bool _loop;
    private readonly SDL_AudioStream* _converter;
    private readonly byte[] _block = new byte[BlockBytes];
    private SoundSource.Pass _pass;
    private bool _passIsFresh = true;
    private bool _drained;

    /// <exception cref="InvalidDataException">The source's form is none that can be converted.</exception>
    public ClipDecoder(SoundSource source, bool loop)
    {
        var (from, to) = (source.Form, MixerForm);
        _converter = SDL_CreateAudioStream(&from, &to);
        if (_converter is null)
            throw new InvalidDataException(SDL_GetError());
        (_source, _loop, _pass) = (source, loop, source.Open());
    }

    private static SDL_AudioSpec MixerForm =>
        new() { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = Mixer.Channels, freq = Mixer.Rate };

    /// <summary>Fills the start of the span with whole frames, and all of it until the clip ends.</summary>
    /// <exception cref="InvalidDataException">The file is damaged further on.</exception>
    public int Read(Span<short> into)
    {
        var bytes = MemoryMarshal.AsBytes(into);
        while (!_drained && SDL_GetAudioStreamAvailable(_converter) < bytes.Length)
            Feed();
        fixed (byte* target = bytes)
        {
            var read = SDL_GetAudioStreamData(_converter, (nint)target, bytes.Length);
            return read >= 0 ? read / sizeof(short) : throw new InvalidDataException(SDL_GetError());
        }
    }

    /// <summary>The next samples, up to so many: fewer only at the end of the clip.</summary>
    public short[] ReadAtMost(int most)
    {
        var (samples, count) = (new short[Math.Min(FirstSamples, most)], 0);
        while (true)
        {
            count += Read(samples.AsSpan(count));
            if (count < samples.Length)
                return samples[..count];
            if (count == most)
                return samples;
            Array.Resize(ref samples, (int)Math.Min(2L * samples.Length, most));
        }
    }

    public void Dispose()
    {
        _pass.Dispose();
        SDL_DestroyAudioStream(_converter);
    }

    private void Feed()
    {
        var read = _pass.Read(_block);
        if (read > 0)
        {
            _passIsFresh = false;
            fixed (byte* block = _block)
            {
                if (!SDL_PutAudioStreamData(_converter, (nint)block, read))
                    throw new InvalidDataException(SDL_GetError());
            }
        }
        else if (_loop && !_passIsFresh)
        {
            // Through the same converter, so that a resampled clip runs on across the seam as if it were one.
            _pass.Dispose();
            (_pass, _passIsFresh) = (_source.Open(), true);
        }
        else
        {
            SDL_FlushAudioStream(_converter);
            _drained = true;
        }
    }
}
