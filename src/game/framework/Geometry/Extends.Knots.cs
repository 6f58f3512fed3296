namespace Quayside.Game;

// An index outside the path makes each of these do nothing.
public static partial class Extends
{
    /// <summary>Sets the tangents that are given, as lengths along the knot's own +z.</summary>
    public static void SetKnotInOutTangent(this CurvePath path, int index, float? TangentIn = null, float? TangentOut = null) =>
        path.ChangeKnot(index, knot => knot with
        {
            TangentIn = TangentIn is { } lengthIn ? new Vector3(0, 0, lengthIn) : knot.TangentIn,
            TangentOut = TangentOut is { } lengthOut ? new Vector3(0, 0, lengthOut) : knot.TangentOut,
        });

    public static void SetKnotRotation(this CurvePath path, int index, Quaternion rotation) =>
        path.ChangeKnot(index, knot => knot with { Rotation = rotation });

    public static Vector3 GetKnotEuler(this CurvePath path, int index) =>
        path.HasKnot(index) ? path[index].Rotation.ToEuler() : default;

    /// <summary>Levels a knot: only its yaw remains.</summary>
    public static void ZeroKnotEulerXAndZ(this CurvePath path, int index) =>
        path.SetKnotRotation(index, Rotations.FromEuler(0, path.GetKnotEuler(index).Y, 0));

    private static bool HasKnot(this CurvePath path, int index) => index >= 0 && index < path.Count;

    private static void ChangeKnot(this CurvePath path, int index, Func<Knot, Knot> change)
    {
        if (path.HasKnot(index))
            path[index] = change(path[index]);
    }
}
