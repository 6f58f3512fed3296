namespace Quayside.Engine.Tests;

/// <summary>Notes its callbacks, and lets a test act inside them.</summary>
internal class Probe(string name, List<string> notes) : Component
{
    public Action<string>? During { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnabled() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnStep() => Note("step");

    protected override void OnLateStep() => Note("late");

    protected override void OnTap() => Note("tap");

    protected override void OnDisabled() => Note("disable");

    protected override void OnDestroyed() => Note("destroy");

    private void Note(string callback)
    {
        notes.Add($"{name} {callback}".TrimStart());
        During?.Invoke(callback);
    }
}

[ExecutionOrder(-100)]
internal sealed class EarlyProbe(string name, List<string> notes) : Probe(name, notes);
