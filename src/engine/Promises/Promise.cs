using System.Runtime.CompilerServices;

namespace Quayside.Engine;

/// <summary>A promise without a value. It can be chained on, awaited, and returned by an async method.</summary>
[AsyncMethodBuilder(typeof(PromiseBuilder))]
public sealed class Promise : PromiseBase
{
    /// <summary>A promise that its maker settles later.</summary>
    public Promise()
    {
    }

    /// <summary>Runs the resolver at once with the resolve and reject functions. If it throws, the promise is rejected.</summary>
    public Promise(Action<Action, Action<Exception>> resolver)
    {
        try
        {
            resolver(Resolve, Reject);
        }
        catch (Exception failure)
        {
            Reject(failure);
        }
    }

    public static Promise Resolved { get; } = new((resolve, _) => resolve());

    public static Promise Rejected(Exception failure) => new((_, reject) => reject(failure));

    /// <summary>Resolves when all have (at once when there are none), and is rejected as soon as one is.</summary>
    public static Promise All(params IEnumerable<PromiseBase> promises)
    {
        var all = new Promise();
        var left = 1;
        Action oneDone = () =>
        {
            if (--left == 0)
                all.Resolve();
        };
        foreach (var promise in promises)
        {
            left++;
            promise.OnSettled(() =>
            {
                if (promise.Failure is { } failure)
                    all.Reject(failure);
                oneDone();
            });
        }

        oneDone();
        return all;
    }

    public void Resolve() => Settle(null);

    public Awaiter GetAwaiter() => new(this);

    public readonly struct Awaiter(PromiseBase promise) : IMainThreadAwaiter
    {
        public bool IsCompleted => !promise.IsPending;

        public void OnCompleted(Action continuation) => promise.OnSettled(continuation);

        public void GetResult() => promise.ThrowIfRejected();
    }
}
