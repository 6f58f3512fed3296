namespace Quayside.Engine;

[Flags]
internal enum StepPhases
{
    None = 0,
    Fixed = 1,
    Step = 2,
    Late = 4,
}
