namespace Quayside.Platform;

/// <summary>
/// A voice's own decoding of a long clip, which a worker keeps a little ahead of the mixer in a ring of samples, so that
/// the audio thread only copies and never waits, and no more of the clip is held than the ring.
/// </summary>
internal sealed class DecodeAhead : VoiceSamples
{
    /// <summary>A second and a half in 256 KB, which rides out a slow turn of the worker.</summary>
    private const int Capacity = 1 << 17;

    /// <summary>The worker is woken once this much of the ring has been heard, to work in a few long turns, not many short.</summary>
    private const int Refill = Capacity / 2;

    /// <summary>The most decoded at a time, so that a voice begins to sound as soon as its first step is done.</summary>
    private const int Step = 1 << 13;

    private readonly short[] _ring = new short[Capacity];
    private readonly SemaphoreSlim _room = new(0);
    private long _written;
    private long _heard;
    private int _woken;
    private volatile bool _finished;
    private volatile bool _closed;

    public DecodeAhead(SoundSource source, bool loop, Action<Exception> report) =>
        _ = Task.Run(() => Fill(source, loop, report));

    public override bool HasEnded => _finished && Volatile.Read(ref _written) == _heard;

    public override int Read(Span<short> into)
    {
        var heard = _heard;
        var count = (int)Math.Min(into.Length, Volatile.Read(ref _written) - heard);
        var start = (int)(heard % Capacity);
        var first = Math.Min(count, Capacity - start);
        _ring.AsSpan(start, first).CopyTo(into);
        _ring.AsSpan(0, count - first).CopyTo(into[first..]);
        Volatile.Write(ref _heard, heard + count);

        if (Capacity - (Volatile.Read(ref _written) - _heard) >= Refill && Interlocked.CompareExchange(ref _woken, 1, 0) == 0)
            _room.Release();
        return count;
    }

    public override bool IsReadyFor(int samples) => _finished || Volatile.Read(ref _written) - _heard >= samples;

    public override void Close()
    {
        _closed = true;
        _room.Release();
    }

    private async Task Fill(SoundSource source, bool loop, Action<Exception> report)
    {
        try
        {
            using var decoder = new ClipDecoder(source, loop);
            while (!_closed)
            {
                // Before the room is measured, so that what is heard after it wakes the worker again.
                Interlocked.Exchange(ref _woken, 0);
                var written = _written;
                var room = Capacity - (int)(written - Volatile.Read(ref _heard));
                if (room == 0)
                {
                    await _room.WaitAsync();
                    continue;
                }

                var start = (int)(written % Capacity);
                var space = _ring.AsSpan(start, Math.Min(Step, Math.Min(room, Capacity - start)));
                var read = decoder.Read(space);
                Volatile.Write(ref _written, written + read);
                if (read < space.Length)
                    break;
            }
        }
        catch (Exception failure)
        {
            // A decoder that is fed damaged bytes can fail in any way, and the file may be damaged further on.
            report(failure);
        }
        finally
        {
            _finished = true;
        }
    }
}
