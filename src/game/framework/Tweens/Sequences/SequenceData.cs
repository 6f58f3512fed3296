namespace Quayside.Game;

/// <summary>
/// The recipe of one sequence, used up by playing it. It holds factories, so that each tween takes its start values when
/// its turn comes.
/// </summary>
public sealed class SequenceData
{
    public readonly Queue<Func<Tween>> tweens = new();
    public readonly List<TimeTriggerFuncTween> timeTriggerTweens = [];

    /// <summary>Queues a tween that starts when the one before it has finished.</summary>
    public void Append(Func<Tween> factory) => tweens.Enqueue(factory);

    public void AppendInterval(float delay, object? target = null) => Append(() => new DelayTween(target, delay));

    /// <summary>Adds a tween that starts beside the queue, so many seconds into the sequence.</summary>
    public void Insert(float timeStamp, Func<Tween> factory) =>
        timeTriggerTweens.Add(new TimeTriggerFuncTween(timeStamp, factory));

    /// <summary>Waits for its time, then makes its tween and plays it from the next step on.</summary>
    public sealed class TimeTriggerFuncTween(float time, Func<Tween> funcTween)
    {
        public float time = time;
        public Func<Tween> funcTween = funcTween;
        public float timer;
        public bool triggered;
        public Tween? curTween;
        private bool finish;

        public bool Finished => finish;

        public void DOStep(float delt)
        {
            if (finish)
                return;
            if (triggered)
            {
                curTween!.DOStep(delt);
                finish = curTween.finish;
                return;
            }

            timer += delt;
            if (timer >= time)
            {
                triggered = true;
                curTween = funcTween();
            }
        }
    }
}
