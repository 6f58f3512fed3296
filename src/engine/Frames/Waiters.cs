/*
 * Resume tests each wait held at its start once, then settles its promise or puts it back at the
 * end.
 */
namespace Quayside.Engine;

/// <summary>The pending waits of <see cref="Wait"/>, oldest first.</summary>
internal sealed class Waiters
{
    private readonly Queue<(Func<bool> Condition, Promise Promise)> _waits = new();

    public Promise Add(Func<bool> condition)
    {
        var promise = new Promise();
        _waits.Enqueue((condition, promise));
        return promise;
    }

    public void Resume()
    {
        // The count is taken first, so waits put back or added by a condition are left for the
        // next call.
        for (var left = _waits.Count; left > 0; left--)
        {
            var wait = _waits.Dequeue();
            try
            {
                if (wait.Condition())
                    wait.Promise.Resolve();
                else
                    _waits.Enqueue(wait);
            }
            catch (Exception failure)
            {
                wait.Promise.Reject(failure);
            }
        }
    }
}
