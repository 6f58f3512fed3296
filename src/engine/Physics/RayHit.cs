namespace Quayside.Engine;

/// <summary>Where a ray entered a box.</summary>
public readonly record struct RayHit(HitBox Box, Vector3 Point, float Distance)
{
    public Node Node => Box.Node;
}
