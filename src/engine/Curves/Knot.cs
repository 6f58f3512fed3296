namespace Quayside.Engine;

/// <summary>A point that a curve path passes. Its tangents, in the knot's own frame, lead to its control points.</summary>
public readonly record struct Knot(Vector3 Position)
{
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public Vector3 TangentIn { get; init; }

    public Vector3 TangentOut { get; init; }

    internal Vector3 ControlIn => Position + Rotation.Turn(TangentIn);

    internal Vector3 ControlOut => Position + Rotation.Turn(TangentOut);
}
