namespace Quayside.Platform;

/// <summary>
/// A clip as the mixer keeps it. A short one is decoded whole, once, and shared by its voices; a longer one keeps only its
/// source, which each of its voices decodes as it plays, so that a long track costs no more than a short one.
/// </summary>
internal sealed class Clip
{
    /// <summary>Ten seconds, longer than any sound effect: a clip kept whole costs 1.7 MB at most.</summary>
    public const int MostWholeSamples = 10 * Mixer.Rate * Mixer.Channels;

    private readonly string _name;
    private readonly short[] _whole;
    private readonly SoundSource? _source;
    private int _reported;

    private Clip(string name, short[] whole, SoundSource? source) => (_name, _whole, _source) = (name, whole, source);

    /// <summary>Decodes as much of the clip as may be kept whole. A damaged clip is logged, and has no samples.</summary>
    public static Clip Prepare(SoundFile file)
    {
        try
        {
            var source = SoundSource.Of(file.Encoded);
            using var decoder = new ClipDecoder(source, loop: false);
            var samples = decoder.ReadAtMost(MostWholeSamples + Mixer.Channels);
            if (samples.Length == 0)
                throw new InvalidDataException("it holds no sound");
            return samples.Length <= MostWholeSamples ? new Clip(file.Name, samples, null) : new Clip(file.Name, [], source);
        }
        catch (Exception failure)
        {
            // A decoder that is fed damaged bytes can fail in any way.
            var silent = new Clip(file.Name, [], null);
            silent.Report(failure);
            return silent;
        }
    }

    /// <summary>What a new voice of the clip plays.</summary>
    public VoiceSamples Sound(bool loop) =>
        _source is null ? new WholeSamples(_whole, loop) : new DecodeAhead(_source, loop, Report);

    /// <summary>Logs a failure to decode the clip, the first only, however many of its voices meet one.</summary>
    private void Report(Exception failure)
    {
        if (Interlocked.Exchange(ref _reported, 1) == 0)
            Log.Error($"Cannot play {_name}: {failure.Message}");
    }
}
