using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Quayside.Platform;

/// <summary>
/// Sums the sounding clips into one stereo stream that never clips. The game starts voices on its thread, the device asks
/// for samples on another, and clips are decoded on others still, so none waits for the others.
/// </summary>
internal sealed class Mixer : IAudioOutput
{
    public const int Rate = 44100;
    public const int Channels = 2;

    /// <summary>Below full scale, to leave room for the device's own resampling.</summary>
    private const float Ceiling = 0.94f;

    /// <summary>The limiter lets go over about a fifth of a second: any faster and it would distort the bass.</summary>
    private const float Recovery = 1 / (0.2f * Rate);

    private readonly ConditionalWeakTable<SoundFile, Task<Clip>> _clips = [];
    private readonly ConcurrentQueue<Voice> _started = new();
    private readonly List<Voice> _voices = [];
    private float _reduction;

    public IVoice Play(SoundFile clip, float gain, bool loop)
    {
        // At once when the clip is ready, so that a voice of a clip decoded whole starts in the next mix.
        var samples = Prepare(clip).ContinueWith(
            prepared => prepared.Result.Sound(loop),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
        var voice = new Voice(samples, gain);
        _started.Enqueue(voice);
        return voice;
    }

    /// <summary>The clip, prepared once for all its voices.</summary>
    public Task<Clip> Prepare(SoundFile clip) => _clips.GetValue(clip, static clip => Task.Run(() => Clip.Prepare(clip)));

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> buffer)
    {
        while (_started.TryDequeue(out var voice))
            _voices.Add(voice);

        buffer.Clear();
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].AddTo(buffer))
                _voices.RemoveAt(i);
        }

        Limit(buffer);
    }

    private void Limit(Span<float> buffer)
    {
        for (var i = 0; i < buffer.Length; i += Channels)
        {
            var peak = MathF.Max(MathF.Abs(buffer[i]), MathF.Abs(buffer[i + 1]));
            _reduction = MathF.Max(_reduction * (1 - Recovery), peak > Ceiling ? 1 - Ceiling / peak : 0);
            buffer[i] *= 1 - _reduction;
            buffer[i + 1] *= 1 - _reduction;
        }
    }
}
