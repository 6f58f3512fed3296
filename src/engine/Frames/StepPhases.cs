namespace Quayside.Engine;

/// <summary>The steps of a frame that a component can take part in.</summary>
[Flags]
internal enum StepPhases
{
    None = 0,
    Fixed = 1,
    Step = 2,
    Late = 4,
}
