namespace Quayside.Builder;

/// <summary>The rectangle of water that a boat, cabin or belt covers: its collider seen from above.</summary>
internal readonly record struct Footprint(Vector2 Centre, Vector2 Forward, float HalfWidth, float HalfLength)
{
    public Vector2 Right => Compass.RightOf(Forward);

    public Vector2 Bow => Centre + Forward * HalfLength;

    public Footprint Reversed => this with { Forward = -Forward };

    /// <summary>How far the footprint reaches from its centre along each world axis.</summary>
    public Vector2 Extent => new(Reach(Vector2.UnitX), Reach(Vector2.UnitY));

    /// <summary>The water between the footprint and the nearest edge of the boat area; negative when it sticks out.</summary>
    public float EdgeRoom
    {
        get
        {
            var furthest = Vector2.Abs(Centre - Measures.AreaCentre) + Extent;
            return Measures.AreaHalfSize - Math.Max(furthest.X, furthest.Y);
        }
    }

    public static Footprint Boat(Vector2 centre, Vector2 forward, int seats) =>
        new(centre, forward, Measures.BoatWidth / 2, Measures.BoatLength(seats) / 2);

    public static Footprint Cabin(Vector2 centre, Vector2 forward) =>
        new(centre, forward, Measures.CabinSize / 2, Measures.CabinSize / 2);

    /// <summary>A boat that the cabin has put out: its stern lies at the exit.</summary>
    public static Footprint CabinBoat(Footprint cabin, int seats) =>
        Boat(cabin.Bow + cabin.Forward * (Measures.BoatLength(seats) / 2), cabin.Forward, seats);

    /// <summary>The belt and the boats that ride it, which reach beyond the boat area on both sides.</summary>
    public static Footprint Belt(float z) =>
        new(new(0, z), Vector2.UnitY, Measures.AreaHalfSize + Measures.BoatWidth, Measures.BeltDepth / 2);

    /// <summary>How far the footprint reaches from its centre along a unit vector.</summary>
    public float Reach(Vector2 axis) =>
        HalfWidth * Math.Abs(Vector2.Dot(Right, axis)) + HalfLength * Math.Abs(Vector2.Dot(Forward, axis));

    /// <summary>The width of the widest channel between the two that runs along a side of either; negative on overlap.</summary>
    public float GapTo(in Footprint other) => Math.Max(GapAlongOwnAxes(other), other.GapAlongOwnAxes(this));

    /// <summary>The corners, clockwise from the starboard bow; the index wraps round.</summary>
    public Vector2 Corner(int index) => Centre
        + Right * ((index & 2) == 0 ? HalfWidth : -HalfWidth)
        + Forward * (((index + 1) & 2) == 0 ? HalfLength : -HalfLength);

    private float GapAlongOwnAxes(in Footprint other)
    {
        var offset = other.Centre - Centre;
        return Math.Max(
            Math.Abs(Vector2.Dot(offset, Right)) - HalfWidth - other.Reach(Right),
            Math.Abs(Vector2.Dot(offset, Forward)) - HalfLength - other.Reach(Forward));
    }
}
