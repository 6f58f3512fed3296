namespace Quayside.Engine;

/// <summary>A box in its node's space that rays and taps can hit while it is enabled.</summary>
public sealed class HitBox : Component
{
    private const float Skin = 1e-5f;

    public Vector3 Centre { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>
    /// Makes it a trigger: its overlaps with other boxes are reported to the <see cref="IEntryListener"/>s of both.
    /// </summary>
    public bool ReportsEntries { get; set; }

    protected override void OnEnabled() => Runtime.Current.HitBoxes.Add(this);

    protected override void OnDisabled() => Runtime.Current.HitBoxes.Remove(this);

    /// <summary>How far along the ray it enters the box; null when it misses, or starts in or on the box.</summary>
    internal float? Enter(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return null;
        var origin = Vector3.Transform(ray.Origin, toLocal) - Centre;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half)
                    return null;
                continue;
            }

            var (low, high) = ((-half - origin[axis]) / direction[axis], (half - origin[axis]) / direction[axis]);
            enter = MathF.Max(enter, MathF.Min(low, high));
            leave = MathF.Min(leave, MathF.Max(low, high));
        }

        return enter > Skin && enter <= leave ? enter : null;
    }

    /// <summary>Two boxes overlap unless some direction across two of their six edges keeps them apart.</summary>
    internal bool Overlaps(HitBox other)
    {
        ReadOnlySpan<Vector3> edges =
            [HalfEdge(0), HalfEdge(1), HalfEdge(2), other.HalfEdge(0), other.HalfEdge(1), other.HalfEdge(2)];
        var between = other.Node.ToWorld(other.Centre) - Node.ToWorld(Centre);
        if (Separates(between, between, edges))
            return false;
        for (var i = 0; i < edges.Length; i++)
        {
            for (var j = 0; j < i; j++)
            {
                if (Separates(Vector3.Cross(edges[i], edges[j]), between, edges))
                    return false;
            }
        }

        return true;
    }

    private static bool Separates(Vector3 direction, Vector3 between, ReadOnlySpan<Vector3> halfEdges)
    {
        var reach = 0f;
        foreach (var edge in halfEdges)
            reach += MathF.Abs(Vector3.Dot(edge, direction));
        return MathF.Abs(Vector3.Dot(between, direction)) > reach;
    }

    private Vector3 HalfEdge(int axis) =>
        Vector3.TransformNormal(Vector3.Zero.WithElement(axis, Size[axis] / 2), Node.WorldMatrix);
}
