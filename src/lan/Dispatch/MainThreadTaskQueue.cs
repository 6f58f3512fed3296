namespace Quayside.Lan;

public delegate void MainThreadAction();

/// <summary>
/// Carries work from socket threads to the main thread. Whoever uses the LAN components calls <see cref="ExecuteTasks"/>
/// from a step of their own; until then, received messages wait here.
/// </summary>
public static class MainThreadTaskQueue
{
    private static readonly Queue<MainThreadAction?> tasks = new();
    private static readonly Lock queueLock = new();

    public static void EnqueueTask(MainThreadAction? action)
    {
        lock (queueLock)
            tasks.Enqueue(action);
    }

    /// <summary>Runs the actions in order, with those that they queue. One that throws is logged; the rest go on.</summary>
    public static void ExecuteTasks()
    {
        lock (queueLock)
        {
            while (tasks.TryDequeue(out var action))
                Guarded.Run(static action => action?.Invoke(), action);
        }
    }
}
