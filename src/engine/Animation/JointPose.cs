namespace Quayside.Engine;

/// <summary>Where a joint stands in its parent's space, and how it is turned there. Poses change its parts in place.</summary>
public struct JointPose(Vector3 position)
{
    public Vector3 Position = position;

    public Vector3 Euler;
}
