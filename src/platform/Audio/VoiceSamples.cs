namespace Quayside.Platform;

/// <summary>The samples that one voice plays, read on the audio thread, which must never wait for them.</summary>
internal abstract class VoiceSamples
{
    /// <summary>Whether no more samples will come.</summary>
    public abstract bool HasEnded { get; }

    /// <summary>Fills the start of the span: all of it unless the clip has ended or its decoding has fallen behind.</summary>
    public abstract int Read(Span<short> into);

    /// <summary>Whether so many samples, or all that are left, can be read at once.</summary>
    public abstract bool IsReadyFor(int samples);

    /// <summary>Decodes no further: what has been decoded can still be read.</summary>
    public virtual void Close()
    {
    }
}
