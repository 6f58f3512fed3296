namespace Quayside.Engine;

/// <summary>Fades the graphics of its node and of all nodes below it.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;
}
