namespace Quayside.Platform;

/// <summary>A voice's way through a clip decoded whole, which it shares with the clip's other voices.</summary>
internal sealed class WholeSamples(short[] samples, bool loop) : VoiceSamples
{
    private int _position;

    public override bool HasEnded => _position == samples.Length && !(loop && samples.Length > 0);

    public override int Read(Span<short> into)
    {
        var given = 0;
        while (given < into.Length && !HasEnded)
        {
            if (_position == samples.Length)
                _position = 0;
            var count = Math.Min(into.Length - given, samples.Length - _position);
            samples.AsSpan(_position, count).CopyTo(into[given..]);
            (_position, given) = (_position + count, given + count);
        }

        return given;
    }

    public override bool IsReadyFor(int samples) => true;
}
