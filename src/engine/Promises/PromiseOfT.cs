using System.Runtime.CompilerServices;

namespace Quayside.Engine;

/// <summary>A promise of a value. It can be chained on, awaited, and returned by an async method.</summary>
[AsyncMethodBuilder(typeof(PromiseBuilder<>))]
public sealed class Promise<T> : PromiseBase
{
    private T? _value;

    /// <inheritdoc cref="Promise()"/>
    public Promise()
    {
    }

    /// <inheritdoc cref="Promise(Action{Action, Action{Exception}})"/>
    public Promise(Action<Action<T>, Action<Exception>> resolver)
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

    /// <summary>The value of a resolved promise. A rejected one throws its failure.</summary>
    public T Value
    {
        get
        {
            ThrowIfRejected();
            return IsPending ? throw new InvalidOperationException("The promise is still pending.") : _value!;
        }
    }

    public void Resolve(T value)
    {
        if (!IsPending)
            return;
        _value = value;
        Settle(null);
    }

    /// <inheritdoc cref="PromiseBase.Then(Action)"/>
    public Promise Then(Action<T> handler) => Then(() => handler(Value));

    /// <inheritdoc cref="PromiseBase.Then(Func{PromiseBase})"/>
    public Promise Then(Func<T, PromiseBase> handler) => Then(() => handler(Value));

    public Awaiter GetAwaiter() => new(this);

    public readonly struct Awaiter(Promise<T> promise) : IMainThreadAwaiter
    {
        public bool IsCompleted => !promise.IsPending;

        public void OnCompleted(Action continuation) => promise.OnSettled(continuation);

        public T GetResult() => promise.Value;
    }
}
