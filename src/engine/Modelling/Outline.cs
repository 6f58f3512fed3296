namespace Quayside.Engine;

/// <summary>A closed shape seen from above, as (x, z) points running anticlockwise, all in sight of its centre.</summary>
public sealed class Outline
{
    private readonly Vector2[] _points;
    private readonly Vector2 _halfSize;

    public Outline(IEnumerable<Vector2> points)
    {
        _points = [.. points];
        var (min, max) = (_points.Aggregate(Vector2.Min), _points.Aggregate(Vector2.Max));
        (Centre, _halfSize) = ((min + max) / 2, (max - min) / 2);
    }

    // A polygon's bounds are not quite those of the curve that it stands for, and insets must be measured from the curve.
    private Outline(Vector2[] points, Vector2 radii) => (_points, _halfSize) = (points, radii);

    public int Count => _points.Length;

    public Vector2 Centre { get; }

    /// <summary>A closed curve whose distance from the origin is a function of the angle in radians.</summary>
    public static Outline Polar(int sides, Func<float, Vector2> radii) =>
        new(Enumerable.Range(0, sides).Select(i => MathF.Tau * i / sides).Select(angle => Direction(angle) * radii(angle)));

    public static Outline Ellipse(float radiusX, float radiusZ, int sides)
    {
        var radii = new Vector2(radiusX, radiusZ);
        return new Outline(Polar(sides, _ => radii)._points, radii);
    }

    public static Outline Circle(float radius, int sides) => Ellipse(radius, radius, sides);

    /// <summary>A rectangle about the origin whose corners are each rounded in so many steps.</summary>
    public static Outline RoundedRectangle(float width, float depth, float radius, int steps = 2) => new(
        from corner in Enumerable.Range(0, 4)
        let side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1)
        from step in Enumerable.Range(0, steps + 1)
        select side * new Vector2(width / 2 - radius, depth / 2 - radius)
            + Direction((corner + (float)step / steps) * MathF.PI / 2) * radius);

    /// <summary>The symmetrical shape whose +x half is given from back to front.</summary>
    public static Outline Mirrored(params Vector2[] half) =>
        new(half.Concat(half.Reverse().Where(point => point.X > 0).Select(point => point with { X = -point.X })));

    /// <summary>A point of the outline, shrunk until its bounds have come in by <paramref name="inset"/> all round.</summary>
    /// <param name="index">It wraps round in both directions.</param>
    public Vector2 Point(int index, float inset = 0) =>
        Centre + (_points[(index + Count) % Count] - Centre) * (Vector2.One - new Vector2(inset) / _halfSize);

    public IEnumerable<Vector2> Points(float inset = 0) => Enumerable.Range(0, Count).Select(index => Point(index, inset));

    private static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
