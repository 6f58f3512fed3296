namespace Quayside.Engine;

/// <summary>Watches the trigger boxes, and tells the listeners when one has begun to overlap another box.</summary>
internal sealed class Triggers
{
    private readonly List<(HitBox Trigger, HitBox Other)> _entries = [];
    private HashSet<(HitBox, HitBox)> _overlaps = [];
    private HashSet<(HitBox, HitBox)> _previous = [];

    public void Detect(List<HitBox> boxes)
    {
        (_previous, _overlaps) = (_overlaps, _previous);
        _overlaps.Clear();
        for (var i = 0; i < boxes.Count; i++)
        {
            if (!boxes[i].ReportsEntries)
                continue;
            for (var j = 0; j < boxes.Count; j++)
            {
                // Two triggers meet twice in this walk, and count once.
                if (j > i || !boxes[j].ReportsEntries)
                    Compare(boxes[i], boxes[j]);
            }
        }

        // Only now, because a listener may enable or disable boxes.
        foreach (var (trigger, other) in _entries)
        {
            Tell(trigger, other);
            Tell(other, trigger);
        }

        _entries.Clear();
    }

    private static void Tell(HitBox box, HitBox other)
    {
        foreach (var component in box.Node.Components.ToList())
        {
            if (component is IEntryListener listener && component.IsRunning)
                Guarded.Run(listener.OnEntered, other);
        }
    }

    private void Compare(HitBox trigger, HitBox other)
    {
        if (trigger.Node == other.Node || !trigger.Overlaps(other))
            return;
        _overlaps.Add((trigger, other));
        if (!_previous.Contains((trigger, other)))
            _entries.Add((trigger, other));
    }
}
