namespace Quayside.Testing;

/// <summary>The engine without a window: frames are stepped by hand, chance is seeded and the log is kept.</summary>
public class EngineRig : IDisposable
{
    public const float SixtiethOfASecond = 1f / 60;

    public EngineRig(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        Runtime = new Runtime(options with { Seed = options.Seed ?? 1 });
    }

    /// <summary>With <see cref="FrameEnded"/>, brackets the engine's own work, apart from that of whoever drives it.</summary>
    public event Action? FrameBeginning;

    public event Action? FrameEnded;

    public LogRecorder Log { get; } = new();

    public Runtime Runtime { get; }

    public float FrameTime { get; set; } = SixtiethOfASecond;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            FrameBeginning?.Invoke();
            Runtime.Step(FrameTime);
            FrameEnded?.Invoke();
        }
    }

    public void RunFor(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Steps until the condition holds and gives the number of frames that took; fails after so much game time.</summary>
    public int RunUntil(
        Func<bool> condition,
        float limitSeconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var (frames, giveUpAt) = (0, Clock.Time + limitSeconds);
        for (; !condition(); frames++)
        {
            if (Clock.Time > giveUpAt)
                throw new TimeoutException($"After {limitSeconds} s, still not: {what}\n{string.Join('\n', Log.Errors)}");
            Step();
        }

        return frames;
    }

    /// <summary>Steps until the promise has settled, and gives its value.</summary>
    public T Await<T>(Promise<T> promise)
    {
        RunUntil(() => !promise.IsPending);
        return promise.Value;
    }

    /// <summary>Steps until a promise that depends on another thread has settled, and throws its failure if it has one.</summary>
    public void AwaitWork(PromiseBase promise)
    {
        Patience.Until(HasSettledAfterAFrame);
        new Promise.Awaiter(promise).GetResult();

        bool HasSettledAfterAFrame()
        {
            Step();
            return !promise.IsPending;
        }
    }

    /// <summary>Presses and releases at a screen point within one frame, and runs that frame.</summary>
    public void Tap(Vector2 screenPoint)
    {
        Input.Post(new PointerPressed(screenPoint));
        Input.Post(new PointerReleased(screenPoint));
        Step();
    }

    /// <summary>Presses, moves in even steps of one frame each, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.Post(new PointerPressed(from));
        for (var i = 1; i <= frames; i++)
        {
            Input.Post(new PointerMoved(Vector2.Lerp(from, to, (float)i / frames)));
            Step();
        }

        Input.Post(new PointerReleased(to));
        Step();
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        Log.Dispose();
        GC.SuppressFinalize(this);
    }
}
