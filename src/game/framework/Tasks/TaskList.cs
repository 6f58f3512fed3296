namespace Quayside.Game;

/// <summary>
/// Runs jobs one after another, each when the promise of the one before has resolved. A job that fails holds up the rest
/// until <see cref="Clear"/>.
/// </summary>
/// <param name="jobs">Queued, but not started before the first <see cref="AddTask"/> or <see cref="TriggerTask"/>.</param>
public sealed class TaskList(IEnumerable<Func<Promise>>? jobs = null)
{
    private readonly Queue<Func<Promise>> taskQueue = new(jobs ?? []);
    private bool isRun;
    private Promise? curPromise;
    private int _timesCleared;

    /// <summary>The promise of the job started last, also when it has finished.</summary>
    public Promise? CurTask => curPromise;

    /// <summary>The jobs that wait, without the running one.</summary>
    public int Count => taskQueue.Count;

    public bool IsRunning => isRun;

    public void AddTask(Func<Promise> job)
    {
        taskQueue.Enqueue(job);
        if (!isRun)
            TriggerTask();
    }

    public void TriggerTask()
    {
        isRun = taskQueue.TryDequeue(out var job);
        if (job is null)
            return;

        var era = _timesCleared;
        var started = job();
        if (era != _timesCleared)
            return;
        curPromise = started;
        started.Then(() =>
        {
            if (era == _timesCleared)
                TriggerTask();
        });
    }

    /// <summary>Forgets all jobs. The running one is not cancelled, but its end no longer moves the list on.</summary>
    public void Clear()
    {
        _timesCleared++;
        curPromise?.Done();
        curPromise = null;
        taskQueue.Clear();
        isRun = false;
    }
}
