namespace Quayside.Game;

/// <summary>Plays a <see cref="SequenceData"/> as one tween, which ends when its queue and all its triggers are done.</summary>
public sealed class SequenceTween : Tween
{
    public SequenceData sequenceData;
    public Tween curTween;

    /// <exception cref="InvalidOperationException">The recipe's queue is empty.</exception>
    public SequenceTween(SequenceData sequenceData, Action? endCall = null)
    {
        (this.sequenceData, this.endCall) = (sequenceData, endCall);
        var first = sequenceData.tweens.Dequeue();
        curTween = first();
    }

    public override void DOStep(float delt)
    {
        if (finish)
            return;

        curTween.DOStep(delt);
        var triggers = sequenceData.timeTriggerTweens;
        for (var i = 0; i < triggers.Count; i++)
            triggers[i].DOStep(delt);
        triggers.RemoveAll(static trigger => trigger.Finished);

        if (!curTween.finish)
            return;
        if (sequenceData.tweens.TryDequeue(out var next))
            curTween = next();
        else if (triggers.Count == 0)
            Finish();
    }
}
