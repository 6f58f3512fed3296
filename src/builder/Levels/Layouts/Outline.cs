namespace Quayside.Builder;

/// <summary>A shape about the centre of a drawing, to be filled with boats.</summary>
internal sealed class Outline(Func<Vector2, bool> contains)
{
    /// <summary>A hull's corners are mostly water, so they may stick out of the shape by this much.</summary>
    private const float CornerGrace = 0.2f;

    public static Outline Anywhere { get; } = new(_ => true);

    public static Outline Box(float left, float bottom, float right, float top) =>
        new(point => point.X >= left && point.X <= right && point.Y >= bottom && point.Y <= top);

    public static Outline Box(float halfWidth, float halfHeight) => Box(-halfWidth, -halfHeight, halfWidth, halfHeight);

    public static Outline Disc(float radius, float x = 0, float y = 0) =>
        new(point => Vector2.Distance(point, new(x, y)) <= radius);

    public static Outline Diamond(float radius) => new(point => Math.Abs(point.X) + Math.Abs(point.Y) <= radius);

    /// <summary>The shape within the corners, given as x, y, x, y and so on.</summary>
    public static Outline Polygon(params float[] corners) => new(point =>
    {
        var inside = false;
        for (int next = 0, last = corners.Length - 2; next < corners.Length; last = next, next += 2)
        {
            var (from, to) = (new Vector2(corners[last], corners[last + 1]), new Vector2(corners[next], corners[next + 1]));
            if (from.Y > point.Y != to.Y > point.Y && point.X < from.X + (to.X - from.X) * (point.Y - from.Y) / (to.Y - from.Y))
                inside = !inside;
        }

        return inside;
    });

    public static Outline operator |(Outline first, Outline second) =>
        new(point => first.Contains(point) || second.Contains(point));

    public static Outline operator &(Outline first, Outline second) =>
        new(point => first.Contains(point) && second.Contains(point));

    public bool Contains(Vector2 point) => contains(point);

    public bool Contains(Footprint hull)
    {
        var core = hull with { HalfWidth = hull.HalfWidth - CornerGrace };
        return Contains(hull.Centre) && Enumerable.Range(0, 4).All(index => Contains(core.Corner(index)));
    }
}
