using SDL;

namespace Quayside.Platform;

/// <summary>
/// A clip's samples as its file holds them, at the file's own rate and in its own form, to be read from the start by any
/// number of passes at once.
/// </summary>
internal abstract class SoundSource
{
    public abstract SDL_AudioSpec Form { get; }

    /// <exception cref="InvalidDataException">The file is damaged, or of another kind.</exception>
    public static SoundSource Of(byte[] file) => file.AsSpan().StartsWith("RIFF"u8) ? WavSource.Load(file) : new Mp3Reader(file);

    /// <summary>A reading of the samples from their start.</summary>
    public abstract Pass Open();

    /// <summary>One reading of a source, which only one thread uses.</summary>
    public abstract class Pass : IDisposable
    {
        /// <summary>Fills the start of the span with whole frames of the source's form, and all of it but at the end.</summary>
        public abstract int Read(Span<byte> into);

        public virtual void Dispose()
        {
        }
    }
}
