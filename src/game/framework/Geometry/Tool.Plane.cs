namespace Quayside.Game;

public sealed partial class Tool
{
    /// <summary>The y of an x on the line through both points.</summary>
    public static Func<float, float> CreateLineFunc(Vector2 p1, Vector2 p2) =>
        x => p2.Y + (x - p2.X) / (p1.X - p2.X) * (p1.Y - p2.Y);

    /// <summary>The x of a y on the line through both points.</summary>
    public static Func<float, float> CreateLineFuncY2X(Vector2 p1, Vector2 p2) =>
        CreateLineFunc(new(p1.Y, p1.X), new(p2.Y, p2.X));

    /// <summary>A position as seen from above.</summary>
    public static Vector2 V3ToV2_ExceptY(Vector3 p) => new(p.X, p.Z);

    public static Vector2 ClampPosInRect(Rect rect, Vector2 pos) => Vector2.Max(Vector2.Min(pos, rect.Max), rect.Min);

    /// <summary>Whether two points lie at most so far apart on each axis.</summary>
    public static bool RectDisInRange(Vector2 pos1, Vector2 pos2, float width, float height) =>
        MathF.Abs(pos1.Y - pos2.Y) <= height && MathF.Abs(pos1.X - pos2.X) <= width;

    /// <inheritdoc cref="RectDisInRange"/>
    public static bool IsInRangeV2(Vector3 oriPos, Vector3 destPos, float rangeX, float rangeY) =>
        RectDisInRange(oriPos.XY(), destPos.XY(), rangeX, rangeY);

    /// <summary>The smallest rectangle round the points, of which there must be at least one.</summary>
    public static Rect BuildRectFromPosArr(IReadOnlyList<Vector2> points)
    {
        var min = points.Aggregate(Vector2.Min);
        return new Rect(min, points.Aggregate(Vector2.Max) - min);
    }

    /// <inheritdoc cref="BuildRectFromPosArr(IReadOnlyList{Vector2})"/>
    public static Rect BuildRectFromPosArr(IReadOnlyList<Vector3> points) =>
        BuildRectFromPosArr(points.Select(Maths.XY).ToList());

    /// <summary>The even-odd test: a point on a bottom edge is inside, one on a top edge is not.</summary>
    public static bool IsPointInPoly(IReadOnlyList<Vector2> polyPoints, Vector2 p)
    {
        var inside = false;
        for (int i = 0, previous = polyPoints.Count - 1; i < polyPoints.Count; previous = i++)
        {
            var (a, b) = (polyPoints[i], polyPoints[previous]);
            if ((a.Y <= p.Y) != (b.Y <= p.Y) && p.X < a.X + (p.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y))
                inside = !inside;
        }

        return inside;
    }
}
