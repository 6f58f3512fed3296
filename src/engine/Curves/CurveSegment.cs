namespace Quayside.Engine;

/// <summary>The cubic Bézier curve between two knots, measured once so that it can be walked by distance.</summary>
internal sealed class CurveSegment
{
    private const int Samples = 128;

    private readonly Vector3 _start, _startControl, _endControl, _end;
    private readonly float[] _distances = new float[Samples + 1];

    public CurveSegment(Knot from, Knot to)
    {
        (_start, _startControl, _endControl, _end) = (from.Position, from.ControlOut, to.ControlIn, to.Position);
        for (var i = 1; i <= Samples; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(PointAt((i - 1f) / Samples), PointAt((float)i / Samples));
    }

    public float Length => _distances[Samples];

    public Vector3 PointAt(float t)
    {
        var u = 1 - t;
        return u * u * u * _start + 3 * u * u * t * _startControl + 3 * u * t * t * _endControl + t * t * t * _end;
    }

    /// <summary>The derivative; where that vanishes, at a knot without tangents, the chord stands in for it.</summary>
    public Vector3 TangentAt(float t)
    {
        var u = 1 - t;
        var derivative =
            3 * u * u * (_startControl - _start) + 6 * u * t * (_endControl - _startControl) + 3 * t * t * (_end - _endControl);
        return derivative.Normalised() == default ? _end - _start : derivative;
    }

    public float ParameterAt(float distance)
    {
        if (distance >= Length)
            return 1;
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
            return (float)found / Samples;
        var before = ~found - 1;
        return (before + (distance - _distances[before]) / (_distances[before + 1] - _distances[before])) / Samples;
    }
}
