namespace Quayside.Game;

public sealed partial class Tool
{
    private const double CrossingTolerance = 1e-6;

    /// <summary>Whether two segments properly cross: touching at an end, or lying along each other, does not count.</summary>
    public static bool LineIntersect2(Line lineA, Line lineB) =>
        TryGetIntersectPoint(new(lineA.startPos, 0), new(lineA.endPos, 0), new(lineB.startPos, 0), new(lineB.endPos, 0), out _);

    /// <summary>Whether the segments from a to b and from c to d properly cross in space, and where.</summary>
    public static bool TryGetIntersectPoint(Vector3 a, Vector3 b, Vector3 c, Vector3 d, out Vector3 intersectPos)
    {
        intersectPos = default;
        var (u, v, w) = (b - a, d - c, a - c);
        var (normal, wv) = (Vector3.Cross(u, v), Vector3.Cross(w, v));
        var coplanar = Math.Abs(Vector3.Dot(u, wv)) <= CrossingTolerance;
        var parallel = normal.LengthSquared() <= CrossingTolerance;
        var apart = Vector3.GreaterThanAny(Vector3.Min(a, b), Vector3.Max(c, d))
            || Vector3.LessThanAny(Vector3.Max(a, b), Vector3.Min(c, d));
        var straddle = Vector3.Dot(Vector3.Cross(u, w), Vector3.Cross(u, d - a)) > 0
            && Vector3.Dot(wv, Vector3.Cross(v, b - c)) > 0;
        if (!coplanar || parallel || apart || !straddle)
            return false;

        intersectPos = a + u * (Vector3.Dot(wv, -normal) / normal.LengthSquared());
        return true;
    }

    /// <summary>Whether two segments that are not parallel cross or touch.</summary>
    public static bool LineIntersect(Line lineA, Line lineB)
    {
        var (a, b, between) = (lineA.startPos - lineA.endPos, lineB.startPos - lineB.endPos, lineA.startPos - lineB.startPos);
        var determinant = Vector2.Cross(a, b);
        return determinant != 0
            && Vector2.Cross(between, b) / determinant is >= 0 and <= 1
            && Vector2.Cross(between, a) / determinant is >= 0 and <= 1;
    }

    /// <summary>Where two segments cross or touch, or null. Two vertical ones that overlap give the start of the first.</summary>
    public static Vector2? LineLineIntersect(Line lineA, Line lineB)
    {
        if (lineA.IsVertical && lineB.IsVertical)
            return lineA.MinX == lineB.MinX && lineA.MinY <= lineB.MaxY && lineB.MinY <= lineA.MaxY ? lineA.startPos : null;
        if (lineA.IsVertical || lineB.IsVertical)
            return lineA.IsVertical ? CrossVertical(lineA, lineB) : CrossVertical(lineB, lineA);
        if (lineA.Slope == lineB.Slope)
            return null;

        var x = (lineB.YAt(0) - lineA.YAt(0)) / (lineA.Slope - lineB.Slope);
        return lineA.IsInLineXRange(x) && lineB.IsInLineXRange(x) ? new Vector2(x, lineA.YAt(x)) : null;
    }

    /// <summary>Where a segment meets a rectangle's top, right, bottom or left edge, tried in that order; or null.</summary>
    public static Vector2? GetLineIntersectRect(Vector2 startPos, Vector2 endPos, Rect rect)
    {
        var line = new Line(startPos, endPos);
        var (topLeft, bottomRight) = (new Vector2(rect.X, rect.MaxY), new Vector2(rect.MaxX, rect.Y));
        return LineLineIntersect(line, new Line(topLeft, rect.Max))
            ?? LineLineIntersect(line, new Line(rect.Max, bottomRight))
            ?? LineLineIntersect(line, new Line(bottomRight, rect.Min))
            ?? LineLineIntersect(line, new Line(rect.Min, topLeft));
    }

    /// <summary>Draws a point that lies outside towards the rectangle's centre, as far as its edge.</summary>
    public static Vector2 LimitPosInRect(Vector2 pos, Rect rect)
    {
        if (rect.Contains(pos))
            return pos;
        if (GetLineIntersectRect(rect.Centre, pos, rect) is { } onEdge)
            return onEdge;
        Log.Warning("未找到交点");
        return pos;
    }

    // The x range matters for a level segment, whose y is the same however far to the side the vertical one lies.
    private static Vector2? CrossVertical(Line vertical, Line other)
    {
        var (x, y) = (vertical.MinX, other.YAt(vertical.MinX));
        return other.IsInLineXRange(x) && vertical.IsInLineYRange(y) ? new Vector2(x, y) : null;
    }
}
