namespace Quayside.Game;

public static partial class Extends
{
    /// <summary>A task that completes with true when the promise resolves, and fails with it.</summary>
    public static Task<bool> ToTask(this Promise promise) => ToTask(promise, () => true);

    public static Task<T> ToTask<T>(this Promise<T> promise) => ToTask(promise, () => promise.Value);

    /// <summary>A promise that settles on the main thread, whichever thread ends the task.</summary>
    public static async Promise<T> ToPromise<T>(this Task<T> task) => await task;

    private static Task<T> ToTask<T>(PromiseBase promise, Func<T> result)
    {
        var source = new TaskCompletionSource<T>();
        promise.Then(() => source.SetResult(result())).Catch(source.SetException);
        return source.Task;
    }
}
