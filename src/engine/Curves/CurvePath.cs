namespace Quayside.Engine;

/// <summary>
/// A path of cubic Bézier segments through knots. Its parameter runs from 0 to 1 in proportion to the distance covered,
/// and is held to that range.
/// </summary>
public sealed class CurvePath
{
    private const float DefaultTension = 1f / 3;

    private readonly Knot[] _knots;
    private readonly bool _closed;

    // The knots whose tangents the path works out from their neighbours; the others keep what they were given.
    private readonly bool[] _smoothed;
    private CurveSegment[]? _segments;
    private float _tension;

    /// <summary>A path whose knots have fixed tangents of no length: straight lines from point to point.</summary>
    /// <param name="closed">Whether the last knot leads back to the first.</param>
    public CurvePath(IEnumerable<Vector3> points, bool closed = false)
    {
        _knots = [.. points.Select(point => new Knot(point))];
        _smoothed = new bool[_knots.Length];
        _closed = closed;
    }

    public int Count => _knots.Length;

    public float Length
    {
        get
        {
            var length = 0f;
            foreach (var segment in Segments)
                length += segment.Length;
            return length;
        }
    }

    private CurveSegment[] Segments => _segments ??= Measure();

    /// <summary>A knot that is stored keeps the rotation and tangents that it is given, and is no longer smoothed.</summary>
    public Knot this[int index]
    {
        get => _knots[index];
        set
        {
            _knots[index] = value;
            _smoothed[index] = false;
            Reshape();
        }
    }

    /// <summary>A path with every knot auto-smoothed.</summary>
    /// <param name="tension">From 0, the widest bends, to 1, straight lines.</param>
    public static CurvePath Smooth(IEnumerable<Vector3> points, float tension = DefaultTension, bool closed = false)
    {
        var path = new CurvePath(points, closed) { _tension = tension };
        Array.Fill(path._smoothed, true);
        path.Reshape();
        return path;
    }

    /// <summary>The length of the segment that starts at that knot.</summary>
    public float SegmentLength(int index) => Segments[index].Length;

    /// <summary>Where there is nothing to evaluate, the first knot's position, if the path has one.</summary>
    public Vector3 PositionAt(float t) =>
        Evaluate(t, out var position, out _, out _) ? position : _knots.FirstOrDefault().Position;

    /// <summary>The derivative of the segment at that place, so its length is about the segment's.</summary>
    public Vector3 TangentAt(float t) => Evaluate(t, out _, out var tangent, out _) ? tangent : default;

    /// <summary>False for a path without a segment, and for a parameter that is no number.</summary>
    public bool Evaluate(float t, out Vector3 position, out Vector3 tangent, out Vector3 up)
    {
        (position, tangent, up) = (default, default, Vector3.UnitY);
        var segments = Segments;
        if (segments.Length == 0 || float.IsNaN(t))
            return false;

        var (index, distance) = (0, Maths.Saturate(t) * Length);
        for (; index < segments.Length - 1 && distance > segments[index].Length; index++)
            distance -= segments[index].Length;
        var parameter = t >= 1 ? 1 : segments[index].ParameterAt(distance);
        (position, tangent) = (segments[index].PointAt(parameter), segments[index].TangentAt(parameter));
        up = Rotations.LookAlong(tangent).Turn(Vector3.UnitY);
        return true;
    }

    private void Reshape()
    {
        _segments = null;
        for (var i = 0; i < Count; i++)
        {
            var position = _knots[i].Position;
            if (_smoothed[i])
                _knots[i] = AutoSmoothing.Smooth(position, position - PointOf(i - 1), PointOf(i + 1) - position, _tension);
        }
    }

    private Vector3 PointOf(int index) => _knots[_closed ? (index + Count) % Count : Math.Clamp(index, 0, Count - 1)].Position;

    private CurveSegment[] Measure()
    {
        var segments = new CurveSegment[Count < 2 ? 0 : _closed ? Count : Count - 1];
        for (var i = 0; i < segments.Length; i++)
            segments[i] = new CurveSegment(_knots[i], _knots[(i + 1) % Count]);
        return segments;
    }
}
