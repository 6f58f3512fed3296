namespace Quayside.Game;

public sealed partial class Tool
{
    /// <summary>An open path that runs smoothly through the points.</summary>
    public static CurvePath CreatePath(IEnumerable<Vector3> points, float tension) => CurvePath.Smooth(points, tension);

    public static Func<float, Vector3> createQuadBezierCurveV3(Vector3 p0, Vector3 p1, Vector3 p2) =>
        t => (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;

    /// <summary>A point of the cubic Bézier curve whose last two control points are both <paramref name="p2"/>.</summary>
    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var rest = 1 - t;
        return rest * rest * rest * p0 + 3 * rest * rest * t * p1 + 3 * rest * t * t * p2 + t * t * t * p2;
    }

    /// <summary>The length of that cubic curve, measured over so many straight pieces.</summary>
    public static float GetBezierLength(Vector3 p0, Vector3 p1, Vector3 p2, int segments)
    {
        var (length, from) = (0f, p0);
        for (var i = 1; i <= segments; i++)
        {
            var to = CalculateCubicBezierPoint((float)i / segments, p0, p1, p2);
            (length, from) = (length + Vector3.Distance(from, to), to);
        }

        return length;
    }

    public static Vector3 GetBezierTangent(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        2 * t * (Maths.Lerp(2 * p1, p2, t) + Maths.Lerp(p0, p1, t) - Maths.Lerp(p0, 2 * p1, t));
}
