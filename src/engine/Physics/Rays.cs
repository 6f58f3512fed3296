namespace Quayside.Engine;

/// <summary>
/// Casts rays at the enabled hit boxes, where their nodes stand now. A box is not hit from inside or from its surface.
/// </summary>
public static class Rays
{
    /// <summary>The nearest hit, or null.</summary>
    public static RayHit? Cast(Ray ray, float length = float.PositiveInfinity)
    {
        RayHit? nearest = null;
        foreach (var box in Runtime.Current.HitBoxes)
        {
            if (Hit(box, ray, length) is { } hit && (nearest is null || hit.Distance < nearest.Value.Distance))
                nearest = hit;
        }

        return nearest;
    }

    /// <summary>Every hit, nearest first.</summary>
    public static List<RayHit> CastAll(Ray ray, float length = float.PositiveInfinity) =>
        [.. Runtime.Current.HitBoxes.Select(box => Hit(box, ray, length)).OfType<RayHit>().OrderBy(hit => hit.Distance)];

    private static RayHit? Hit(HitBox box, Ray ray, float length) =>
        box.Enter(ray) is { } distance && distance <= length ? new RayHit(box, ray.At(distance), distance) : null;
}
