using System.Collections.Concurrent;
using System.Reflection;

namespace Quayside.Engine;

/// <summary>What the frame loop needs to know of a component class: its order, and which steps it has at all.</summary>
internal sealed record ComponentTraits(int Order, StepPhases Phases, bool RunsInEditor)
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, Examine);

    private static ComponentTraits Examine(Type type)
    {
        return new ComponentTraits(
            type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0,
            If("OnFixedStep", StepPhases.Fixed) | If("OnStep", StepPhases.Step) | If("OnLateStep", StepPhases.Late),
            type.IsDefined(typeof(RunsInEditorAttribute), inherit: true));

        StepPhases If(string overridden, StepPhases phase) =>
            type.GetMethod(overridden, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component)
                ? StepPhases.None
                : phase;
    }
}
