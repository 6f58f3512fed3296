namespace Quayside.Builder;

/// <summary>
/// The sheet that a layout is drawn on, with the origin at the centre of the open water. Each stroke is repeated by the
/// current symmetry and keeps within the current outline; a boat that finds no room is left out, with all its copies.
/// </summary>
internal sealed partial class Sketch
{
    /// <summary>From the middle of one lane of boats to the next: a hull, the least gap, and room to stagger the boats.</summary>
    public const float Pitch = 1.2f;

    private const float Gap = Measures.MinGap + 0.02f;
    private const float EdgeGap = 0.03f;

    private readonly List<Layout.Boat> _boats = [];
    private readonly List<Layout.Cabin> _cabins = [];
    private readonly List<Footprint> _taken = [];
    private readonly List<Footprint> _fixtures = [];
    private Vector2 _origin = Measures.AreaCentre;
    private Symmetry _symmetry = Symmetry.None;
    private Outline _outline = Outline.Anywhere;
    private int _beltBoats;
    private int _families;
    private int _strokes;

    public Sketch Plain() => Repeat(Symmetry.None);

    /// <summary>Mirrors left to right.</summary>
    public Sketch Mirror() => Repeat(new(1, Symmetry.LeftToRight));

    /// <summary>Mirrors top to bottom.</summary>
    public Sketch Reflect() => Repeat(new(1, Symmetry.TopToBottom));

    /// <summary>Mirrors left to right and top to bottom.</summary>
    public Sketch Quarters() => Kaleidoscope(2);

    /// <summary>Repeats round the centre, so many times in a full turn.</summary>
    public Sketch Turn(int times) => Repeat(new(times));

    /// <summary>Repeats round the centre and mirrors each repeat.</summary>
    public Sketch Kaleidoscope(int times) => Repeat(new(times, Symmetry.LeftToRight));

    public Sketch Within(Outline outline)
    {
        _outline = outline;
        return this;
    }

    public Sketch Anywhere() => Within(Outline.Anywhere);

    /// <summary>Lays a belt along the top and moves the origin to the middle of what is left, 12 wide and 8.6 high.</summary>
    public Sketch Belt(int boats)
    {
        var belt = Footprint.Belt(Measures.BeltZ);
        _beltBoats = boats;
        _taken.Add(belt);
        _fixtures.Add(belt);
        _origin = new(0, (Measures.AreaCentre.Y - Measures.AreaHalfSize + Measures.BeltZ - belt.HalfLength - Gap) / 2);
        return this;
    }

    public Sketch Cabin(float x, float y, float yaw, int boats, int mostSeats = 6)
    {
        foreach (var image in ImagesOf(Footprint.Cabin(new(x, y), Compass.Direction(yaw))))
        {
            var cabin = new Layout.Cabin(image.Footprint, boats, mostSeats);
            _cabins.Add(cabin);
            _fixtures.Add(cabin.House);
            _taken.AddRange(cabin.House, cabin.Room, cabin.UnderRoof, cabin.Counter);
        }

        return this;
    }

    /// <summary>One boat, by its centre. Like every heading in a sketch, its yaw is a wish: it may be turned round.</summary>
    public Sketch Boat(float x, float y, float yaw, int seats)
    {
        TryPlace(new(x, y), Compass.Direction(yaw), seats);
        return EndStroke();
    }

    /// <summary>The drawing as it stands, moved to the middle of the boat area unless a belt holds it in place.</summary>
    public Layout ToLayout()
    {
        var shift = Vector2.Zero;
        if (_beltBoats == 0)
        {
            var all = _boats.Select(boat => boat.Hull).ToList();
            all.AddRange(_cabins.SelectMany(cabin => new[] { cabin.House, cabin.Room }));
            var low = all.Select(each => each.Centre - each.Extent).Aggregate(Vector2.Min);
            var high = all.Select(each => each.Centre + each.Extent).Aggregate(Vector2.Max);
            shift = Measures.AreaCentre - (low + high) / 2;
        }

        return new(
            [.. _boats.Select(boat => boat with { Hull = boat.Hull with { Centre = boat.Hull.Centre + shift } })],
            [.. _cabins.Select(cabin => cabin with { House = cabin.House with { Centre = cabin.House.Centre + shift } })],
            _beltBoats);
    }

    private Sketch Repeat(Symmetry symmetry)
    {
        _symmetry = symmetry;
        return this;
    }

    private Sketch EndStroke()
    {
        if (_boats.Count > 0 && _boats[^1].Stroke == _strokes)
            _strokes++;
        return this;
    }

    private bool TryPlace(Vector2 centre, Vector2 forward, int seats)
    {
        var hull = Footprint.Boat(centre, forward, seats);
        if (!HasRoomFor(hull))
            return false;

        foreach (var image in ImagesOf(hull))
        {
            _boats.Add(new(image.Footprint, seats, _families, image.Pair, image.Mirrored, _strokes));
            _taken.Add(image.Footprint);
        }

        _families++;
        return true;
    }

    private bool HasRoomFor(Footprint hull)
    {
        if (!_outline.Contains(hull))
            return false;

        var copies = ImagesOf(hull).ConvertAll(image => image.Footprint);
        return copies.Skip(1).All(copy => copy.GapTo(copies[0]) >= Gap)
            && copies.TrueForAll(copy => copy.EdgeRoom >= EdgeGap
                && _taken.TrueForAll(other => other.GapTo(copy) >= Gap)
                && (HasWayOut(copy) || HasWayOut(copy.Reversed)));
    }

    private bool HasWayOut(Footprint hull) => _fixtures.TrueForAll(fixture => Sighting.Of(fixture, hull).ShortOfClear <= 0);

    private List<Symmetry.Image> ImagesOf(Footprint footprint) => _symmetry.ImagesOf(footprint)
        .ConvertAll(image => image with { Footprint = image.Footprint with { Centre = image.Footprint.Centre + _origin } });
}
