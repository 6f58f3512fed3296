/*
 * Has SDL parse a whole WAV file from memory, copies the sample bytes into a managed array and
 * frees SDL's buffer. Each Open gives a pass with a position of its own over that one shared
 * array, so passes do not disturb each other.
 */
using SDL;
using static SDL.SDL3;

namespace Quayside.Platform;

/// <summary>The samples of a WAV file, unpacked once and then read in place by every pass.</summary>
internal sealed unsafe class WavSource(SDL_AudioSpec form, byte[] samples) : SoundSource
{
    public override SDL_AudioSpec Form => form;

    /// <exception cref="InvalidDataException">The file is damaged, or of another kind.</exception>
    public static WavSource Load(byte[] file)
    {
        SDL_AudioSpec form;
        byte* data;
        uint length;
        fixed (byte* bytes = file)
        {
            if (!SDL_LoadWAV_IO(SDL_IOFromConstMem((nint)bytes, (nuint)file.Length), closeio: true, &form, &data, &length))
                throw new InvalidDataException(SDL_GetError());
        }

        try
        {
            return new WavSource(form, new ReadOnlySpan<byte>(data, (int)length).ToArray());
        }
        finally
        {
            SDL_free(data);
        }
    }

    public override Pass Open() => new Reading(samples, SDL_AUDIO_FRAMESIZE(form));

    private sealed class Reading(byte[] samples, int frameBytes) : Pass
    {
        private int _position;

        public override int Read(Span<byte> into)
        {
            var count = Math.Min(into.Length, samples.Length - _position);
            // Rounded down to whole frames: with frames of 4 bytes, room for 10 gives 8. The
            // result is 0 at the end, and also for a span shorter than one frame.
            count -= count % frameBytes;
            samples.AsSpan(_position, count).CopyTo(into);
            _position += count;
            return count;
        }
    }
}
