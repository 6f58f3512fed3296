/*
 * Enlist only queues a component; Run first admits the queue to the phase lists, then steps the
 * given phase's list. Stopped components leave a list when its phase next runs, not when they
 * stop. Listed mirrors list membership, so flag and list must change together.
 */
namespace Quayside.Engine;

/// <summary>Starts and steps the running components, by execution order and then in the order they were enabled.</summary>
internal sealed class Stepper
{
    private readonly Queue<Component> _newcomers = new();
    private readonly Dictionary<StepPhases, List<Component>> _lists = new()
    {
        [StepPhases.Fixed] = [],
        [StepPhases.Step] = [],
        [StepPhases.Late] = [],
    };

    /// <summary>The component joins the lists between two phases, so that no list changes while it is walked.</summary>
    public void Enlist(Component component) => _newcomers.Enqueue(component);

    public void Run(StepPhases phase)
    {
        AdmitNewcomers();
        var list = _lists[phase];
        // Running components close the gaps: with B of A, B, C stopped, C moves to index 1.
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (component.IsRunning)
            {
                list[kept++] = component;
                component.Step(phase);
            }
            else
            {
                component.Listed &= ~phase;
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private void AdmitNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            if (!component.IsRunning || (Runtime.Current.IsEditing && !component.Traits.RunsInEditor))
                continue;
            component.Start();
            foreach (var (phase, list) in _lists)
            {
                // A component enabled again before its phase ran is still listed, and must not be
                // inserted twice.
                if ((component.Traits.Phases & phase) == 0 || (component.Listed & phase) != 0)
                    continue;
                var index = list.Count;
                // Equal orders stop the search, so order 1 entering 0, 1, 2 lands at index 2.
                while (index > 0 && list[index - 1].Traits.Order > component.Traits.Order)
                    index--;
                list.Insert(index, component);
                component.Listed |= phase;
            }
        }
    }
}
