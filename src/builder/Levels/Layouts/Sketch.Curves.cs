namespace Quayside.Builder;

// The round strokes. Each takes its seat counts in turn from a list that starts again when it runs out.
internal sealed partial class Sketch
{
    private const int TraceSteps = 2000;

    /// <summary>Boats evenly round the centre. With no tilt they head outwards, with 90 degrees clockwise.</summary>
    /// <param name="first">The bearing of the first boat from the centre.</param>
    public Sketch Ring(float radius, int count, float tilt, float first, params int[] seats) =>
        Arc(0, 0, radius, first, 360f / count, count, tilt, seats);

    /// <summary>Boats round the point (x, y), <paramref name="step"/> degrees apart, tilted as in a ring.</summary>
    public Sketch Arc(float x, float y, float radius, float first, float step, int count, float tilt, params int[] seats)
    {
        for (var index = 0; index < count; index++)
        {
            var bearing = first + step * index;
            var centre = new Vector2(x, y) + Compass.Direction(bearing) * radius;
            TryPlace(centre, Compass.Direction(bearing + tilt), seats[index % seats.Length]);
        }

        return EndStroke();
    }

    /// <summary>
    /// Boats bow to stern on a circle round the point (x, y), clockwise from a bearing, one for each seat count.
    /// </summary>
    public Sketch Rim(float x, float y, float radius, float bearing, params int[] seats)
    {
        foreach (var size in seats)
        {
            var halfSpan = Compass.Yaw(new((Measures.BoatLength(size) + BowToSternGap) / 2, radius - Measures.BoatWidth / 2));
            bearing += halfSpan;
            TryPlace(new Vector2(x, y) + Compass.Direction(bearing) * radius, Compass.Direction(bearing + Compass.East), size);
            bearing += halfSpan;
        }

        return EndStroke();
    }

    /// <summary>Boats bow to stern on a spiral, heading for its outer end and packed towards it.</summary>
    public Sketch Spiral(float outerRadius, float innerRadius, float outerBearing, float sweep, params int[] seats) => Trace(
        along => Compass.Direction(outerBearing - sweep * along) * (outerRadius + (innerRadius - outerRadius) * along), seats);

    /// <summary>
    /// Boats bow to stern on a curve whose parameter runs from 0 to 1, heading for its start and packed towards it.
    /// </summary>
    private Sketch Trace(Func<float, Vector2> curve, params int[] seats)
    {
        var points = Enumerable.Range(0, TraceSteps + 1).Select(step => curve((float)step / TraceSteps)).ToList();
        var placed = 0;
        for (var bow = 0; bow < points.Count; bow++)
        {
            var size = seats[placed % seats.Length];
            var stern = points.FindIndex(bow, point => Vector2.Distance(point, points[bow]) >= Measures.BoatLength(size));
            if (stern >= 0 && TryPlace((points[bow] + points[stern]) / 2, Vector2.Normalize(points[bow] - points[stern]), size))
                placed++;
        }

        return EndStroke();
    }
}
