namespace Quayside.Engine;

/// <summary>Gives a curve path a place in the scene. The path's points are offsets from the node's position.</summary>
public sealed class CurvePathHolder : Component
{
    public CurvePath Path { get; set; } = new([]);
}
