namespace Quayside.Game;

/// <summary>Keeps a shadow level on the water, on the side away from the sun, however its parent turns, rocks or rises.</summary>
[ExecutionOrder(AfterAllMotion)]
[RunsInEditor]
public sealed class WaterShadow : Component
{
    private const int AfterAllMotion = 1000;
    private const float CasterHeight = 0.5f;
    private const float AboveWater = 0.02f;

    protected override void OnEnabled() => OnLateStep();

    protected override void OnLateStep()
    {
        if (Node.Parent is not { } caster)
            return;
        var position = caster.Position;
        Node.Position = (position + Sun.ShadowOf(position.Y + CasterHeight)) with { Y = AboveWater };
        Node.Forward = caster.Forward with { Y = 0 };
    }
}
