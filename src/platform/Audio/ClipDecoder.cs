using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quayside.Platform;

/// <summary>Turns a WAV or MP3 file into the mixer's form: 16-bit stereo at its rate, left and right in turn.</summary>
internal static unsafe class ClipDecoder
{
    /// <exception cref="InvalidDataException">The file is damaged, or of another kind.</exception>
    public static short[] Decode(byte[] file)
    {
        var samples = file.AsSpan().StartsWith("RIFF"u8) ? DecodeWav(file) : DecodeMp3(file);
        return samples.Length > 0 ? samples : throw new InvalidDataException("it holds no sound");
    }

    private static short[] DecodeMp3(byte[] file)
    {
        var (samples, channels, rate) = Mp3Reader.Read(file);
        var form = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = channels, freq = rate };
        return Convert(MemoryMarshal.AsBytes(samples.AsSpan()), form);
    }

    private static short[] DecodeWav(byte[] file)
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
            return Convert(new ReadOnlySpan<byte>(data, (int)length), form);
        }
        finally
        {
            SDL_free(data);
        }
    }

    private static short[] Convert(ReadOnlySpan<byte> data, SDL_AudioSpec form)
    {
        if (data.IsEmpty || form is { format: SDL_AudioFormat.SDL_AUDIO_S16LE, channels: Mixer.Channels, freq: Mixer.Rate })
            return MemoryMarshal.Cast<byte, short>(data).ToArray();

        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = Mixer.Channels, freq = Mixer.Rate };
        byte* converted;
        int length;
        fixed (byte* bytes = data)
        {
            if (!SDL_ConvertAudioSamples(&form, bytes, data.Length, &wanted, &converted, &length))
                throw new InvalidDataException(SDL_GetError());
        }

        var samples = new ReadOnlySpan<short>(converted, length / sizeof(short)).ToArray();
        SDL_free(converted);
        return samples;
    }
}
