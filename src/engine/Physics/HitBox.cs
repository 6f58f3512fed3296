namespace Quayside.Engine;

/// <summary>A box in its node's space that rays and taps can hit while it is enabled.</summary>
public sealed class HitBox : Component
{
    private const float Skin = 1e-5f;

    public Vector3 Centre { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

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
}
