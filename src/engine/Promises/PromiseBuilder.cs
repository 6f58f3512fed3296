/*
 * Async methods that return promises run through these builders: Create makes the promise, and
 * Start runs the method on the caller's stack until its first unfinished await. From there
 * Resumption keeps the state machine on the heap and runs it on after each await. SetResult or
 * SetException then settles the promise that the caller already holds.
 */
using System.Runtime.CompilerServices;

namespace Quayside.Engine;

/// <summary>What the compiler needs in order to let an async method return a <see cref="Promise"/>.</summary>
public struct PromiseBuilder
{
    private Resumption _resumption;

    /// <summary>
    /// Copies of the builder share this one promise, so the machine's copy on the heap settles what
    /// the caller was given.
    /// </summary>
    public Promise Task { get; private init; }

    public static PromiseBuilder Create() => new() { Task = new Promise() };

    public readonly void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    /// <summary>
    /// Empty because Resumption moves the machine to the heap itself.
    /// </summary>
    public readonly void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    public readonly void SetResult() => Task.Resolve();

    /// <summary>
    /// Even a failure before the first await lands in the promise, not on the caller.
    /// </summary>
    public readonly void SetException(Exception failure) => Task.Reject(failure);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => _resumption.After(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => _resumption.After(ref awaiter, ref machine);
}

/// <summary>What the compiler needs in order to let an async method return a <see cref="Promise{T}"/>.</summary>
public struct PromiseBuilder<T>
{
    /// <summary>
    /// Not readonly, or After would store its delegate in a copy and every await would make a new
    /// Home.
    /// </summary>
    private Resumption _resumption;

    public Promise<T> Task { get; private init; }

    public static PromiseBuilder<T> Create() => new() { Task = new Promise<T>() };

    public readonly void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine machine)
    {
    }

    /// <summary>
    /// Handlers run inside this call, before it returns.
    /// </summary>
    public readonly void SetResult(T value) => Task.Resolve(value);

    public readonly void SetException(Exception failure) => Task.Reject(failure);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => _resumption.After(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => _resumption.After(ref awaiter, ref machine);
}
