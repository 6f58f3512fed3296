namespace Quayside.Builder;

// The straight strokes, which fill whatever room they find with boats of the sizes that fit it best.
internal sealed partial class Sketch
{
    private const float ProbeStep = 0.02f;
    private const float BowToSternGap = 0.12f;
    private const float WidestBowToSternGap = 0.4f;

    /// <summary>Long enough to cross the boat area from its centre in any direction.</summary>
    private const float Across = 9;

    private IReadOnlyList<int> _sizes = Measures.SeatCounts;

    /// <summary>The seat counts that lanes are filled with from here on.</summary>
    public Sketch Sizes(params int[] seats)
    {
        _sizes = seats;
        return this;
    }

    /// <summary>Boats bow to stern from one point towards another.</summary>
    public Sketch Lane(float fromX, float fromY, float toX, float toY) => Lane(new(fromX, fromY), new(toX, toY));

    /// <summary>Boats bow to stern on a ray from the centre, heading outwards.</summary>
    public Sketch Spoke(float yaw, float from = 0, float to = Across) =>
        Lane(Compass.Direction(yaw) * from, Compass.Direction(yaw) * to);

    /// <summary>
    /// Parallel lanes over the whole outline, one of them <paramref name="offset"/> to the right of the centre.
    /// </summary>
    public Sketch Stripes(float yaw, float offset = 0, bool alternate = false)
    {
        var forward = Compass.Direction(yaw);
        foreach (var lane in FromTheMiddle((int)(Across / Pitch)))
        {
            var middle = Compass.RightOf(forward) * (offset + lane * Pitch);
            var half = forward * (alternate && lane % 2 != 0 ? -Across : Across);
            Lane(middle - half, middle + half);
        }

        return this;
    }

    /// <summary>
    /// A regular polygon whose sides chase one another clockwise. Each side runs on past the start of the next, so that
    /// its leading boat has a way out.
    /// </summary>
    /// <param name="distance">From the centre to the middle of a side.</param>
    /// <param name="yaw">The bearing of the first side from the centre.</param>
    public Sketch Polygon(int sides, float distance, float yaw = 0)
    {
        var (inner, outer) = (distance - Measures.BoatWidth / 2, distance + Measures.BoatWidth / 2);
        var corner = Compass.Direction(360f / sides);
        var start = (inner - BowToSternGap - (corner.Y > 0 ? outer : inner) * corner.Y) / corner.X;
        var end = (outer - (corner.Y > 0 ? inner : outer) * corner.Y) / corner.X;
        for (var side = 0; side < sides; side++)
        {
            var bearing = yaw + 360f * side / sides;
            Lane(Compass.Turn(new(-start, distance), bearing), Compass.Turn(new(end, distance), bearing));
        }

        return this;
    }

    /// <summary>
    /// One lane after another through the corners, given as x, y, x, y and so on. Each lane takes the corner it ends at.
    /// </summary>
    public Sketch Path(params float[] corners)
    {
        for (var index = 0; index + 3 < corners.Length; index += 2)
        {
            var (from, to) = (new Vector2(corners.AsSpan(index)), new Vector2(corners.AsSpan(index + 2)));
            var overrun = Vector2.Normalize(to - from) * (Measures.BoatWidth / 2);
            Lane(from - overrun, to + overrun);
        }

        return this;
    }

    /// <summary>0, 1, -1, 2, -2 and so on: where strokes compete for room, the middle of the figure comes first.</summary>
    private static IEnumerable<int> FromTheMiddle(int reach) =>
        Enumerable.Range(0, 2 * reach + 1).Select(step => step % 2 == 0 ? -step / 2 : (step + 1) / 2);

    private Sketch Lane(Vector2 from, Vector2 to)
    {
        var forward = Vector2.Normalize(to - from);
        var steps = (int)(Vector2.Distance(from, to) / ProbeStep);
        var freeSince = 0;
        for (var step = 0; step <= steps + 1; step++)
        {
            var probe = new Footprint(from + forward * (step * ProbeStep), forward, Measures.BoatWidth / 2, 0);
            if (step <= steps && HasRoomFor(probe))
                continue;

            FillStretch(from + forward * (freeSince * ProbeStep), forward, (step - 1 - freeSince) * ProbeStep);
            freeSince = step + 1;
        }

        return EndStroke();
    }

    private void FillStretch(Vector2 start, Vector2 forward, float length)
    {
        var boats = BestFit(length, 0);
        if (boats.Count == 0)
            return;

        // Neighbouring lanes take their sizes in opposite orders, so that their joints are staggered like brickwork.
        if (_strokes % 2 != 0)
            boats.Reverse();

        var spare = length - boats.Sum(Measures.BoatLength);
        var gap = Math.Clamp(spare / boats.Count, BowToSternGap, WidestBowToSternGap);
        var stern = (spare - gap * (boats.Count - 1)) / 2;
        foreach (var seats in boats)
        {
            TryPlace(start + forward * (stern + Measures.BoatLength(seats) / 2), forward, seats);
            stern += Measures.BoatLength(seats) + gap;
        }
    }

    /// <summary>
    /// The seat counts, from the sizes at and after the given one, whose boats leave the least of a length empty.
    /// </summary>
    private List<int> BestFit(float length, int firstSize)
    {
        var best = new List<int>();
        for (var size = firstSize; size < _sizes.Count; size++)
        {
            var rest = length - Measures.BoatLength(_sizes[size]);
            if (rest < 0)
                continue;

            List<int> boats = [_sizes[size], .. BestFit(rest - BowToSternGap, size)];
            if (Filled(boats) > Filled(best))
                best = boats;
        }

        return best;

        // Each boat counts for more than its length, so that a lane is not all long boats for the sake of a hand's breadth.
        static float Filled(List<int> boats) => boats.Sum(seats => Measures.BoatLength(seats) + WidestBowToSternGap);
    }
}
