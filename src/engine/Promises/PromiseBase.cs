using System.Runtime.ExceptionServices;

namespace Quayside.Engine;

/// <summary>
/// A result that arrives later, on the main thread. Handlers run at once when it settles, and at once when they are
/// chained on one that has settled. Only the first settling counts. Nobody hears of a rejection unless they ask, with
/// <see cref="Catch"/>, <see cref="Done"/> or <c>await</c>.
/// </summary>
public abstract class PromiseBase
{
    private Action? _handlers;

    public bool IsPending { get; private set; } = true;

    public bool IsResolved => !IsPending && Failure is null;

    /// <summary>Why the promise was rejected, or null.</summary>
    public Exception? Failure { get; private set; }

    public void Reject(Exception failure) => Settle(failure);

    /// <summary>Runs a handler on resolution. If it throws, that is logged and rejects the promise that follows.</summary>
    public Promise Then(Action handler) => Then(() =>
    {
        handler();
        return Promise.Resolved;
    });

    /// <summary>The same with a handler that starts more work; the promise that follows waits for that.</summary>
    public Promise Then(Func<PromiseBase> handler) => Chain(() => Failure is null ? handler() : this);

    /// <summary>Runs a handler on rejection; the promise that follows resolves either way.</summary>
    public Promise Catch(Action<Exception> handler) => Chain(() =>
    {
        if (Failure is not null)
            handler(Failure);
        return Promise.Resolved;
    });

    /// <summary>Ends a chain, or lets an async method run on unwatched: a rejection is logged.</summary>
    public void Done()
    {
        if (IsPending)
            OnSettled(Done);
        else if (Failure is not null)
            Log.Error(Failure);
    }

    internal void OnSettled(Action handler)
    {
        if (IsPending)
            _handlers += handler;
        else
            handler();
    }

    internal void ThrowIfRejected()
    {
        if (Failure is not null)
            ExceptionDispatchInfo.Throw(Failure);
    }

    private protected void Settle(Exception? failure)
    {
        if (!IsPending)
            return;
        (IsPending, Failure) = (false, failure);
        var handlers = _handlers;
        _handlers = null;
        handlers?.Invoke();
    }

    private Promise Chain(Func<PromiseBase> handler)
    {
        var next = new Promise();
        OnSettled(() =>
        {
            try
            {
                var work = handler();
                work.OnSettled(() => next.Settle(work.Failure));
            }
            catch (Exception failure)
            {
                Log.Error(failure);
                next.Reject(failure);
            }
        });
        return next;
    }
}
