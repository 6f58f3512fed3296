/*
 * Routines rest in one queue between steps. Starting one runs it at once to its first pause. The
 * frame loop then calls Resume before and after drawing, and what is not due is queued again.
 */
namespace Quayside.Engine;

/// <summary>Steps the routines that components have started. A routine ends with its owner's node going out of sight.</summary>
internal sealed class Routines
{
    private readonly Queue<Resting> _resting = new();

    public void Start(Component owner, IEnumerable<Pause> routine) => Advance(owner, routine.GetEnumerator());

    public void Resume(bool endOfFrame)
    {
        // The count is taken first, so a routine that yields again during this pass waits for a
        // later one instead of looping here.
        for (var left = _resting.Count; left > 0; left--)
        {
            var routine = _resting.Dequeue();
            if (!routine.Owner.Exists || !routine.Owner.Node.IsLive)
                Guarded.Run(routine.Steps.Dispose);
            else if (routine.IsDue(endOfFrame))
                Advance(routine.Owner, routine.Steps);
            else
                _resting.Enqueue(routine);
        }
    }

    private void Advance(Component owner, IEnumerator<Pause> steps)
    {
        try
        {
            if (steps.MoveNext())
                _resting.Enqueue(new Resting(owner, steps, Clock.Frame, Clock.Time));
        }
        catch (Exception failure)
        {
            // A routine that throws is not queued again, so it ends while the others go on.
            Log.Error(failure);
        }
    }

    private readonly record struct Resting(Component Owner, IEnumerator<Pause> Steps, long SinceFrame, double SinceTime)
    {
        /// <summary>
        /// A zero-second pause begun in frame 5 is due in frame 6, not in frame 5's own pass.
        /// </summary>
        public bool IsDue(bool endOfFrame) => Steps.Current.UntilEndOfFrame
            ? endOfFrame
            : !endOfFrame && Clock.Frame > SinceFrame && Clock.Time >= SinceTime + Steps.Current.Seconds;
    }
}
