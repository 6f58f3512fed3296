namespace Quayside.Builder;

/// <summary>
/// An obstacle as a boat sees it when it looks ahead: the stretch from port to starboard that it fills, measured from the
/// boat's centre line. The game looks along two rays, one on each side of the hull; the player judges by the whole hull.
/// </summary>
internal readonly record struct Sighting(float Port, float Starboard)
{
    /// <summary>A boat that sails passes everything by at least this much.</summary>
    public const float MinClearance = 0.05f;

    /// <summary>A boat that is stopped would have hit the obstacle with at least this much of its width.</summary>
    public const float MinOverlap = 0.2f;

    /// <summary>A ray that stops a boat hits this far inside the obstacle. Boats exactly in line would only be brushed.</summary>
    public const float MinRayDepth = 0.04f;

    private const float Side = Measures.BoatWidth / 2;

    /// <summary>How much of the hull's width would hit the obstacle; negative when the boat passes it.</summary>
    public float Overlap => Math.Min(Starboard, Side) - Math.Max(Port, -Side);

    /// <summary>How far inside the obstacle the better of the two rays runs; negative when both miss.</summary>
    public float RayDepth => Math.Max(Math.Min(-Side - Port, Starboard + Side), Math.Min(Side - Port, Starboard - Side));

    /// <summary>How far the obstacle would have to move aside for the boat to pass it plainly; 0 or less when it does.</summary>
    public float ShortOfClear => Math.Min(Starboard + Side, Side - Port) + MinClearance;

    /// <summary>How far the obstacle would have to move to stop the boat plainly; 0 or less when it does.</summary>
    public float ShortOfBlocked => Math.Max(MinOverlap - Overlap, MinRayDepth - RayDepth);

    public static Sighting Of(in Footprint obstacle, in Footprint from)
    {
        var (port, starboard) = (float.PositiveInfinity, float.NegativeInfinity);
        var (bow, right, forward) = (from.Bow, from.Right, from.Forward);
        var previous = Seen(obstacle.Corner(3));
        for (var index = 0; index < 4; index++)
        {
            // Only what lies ahead of the bow counts, so a side that reaches behind it is cut there.
            var corner = Seen(obstacle.Corner(index));
            if (corner.Y >= 0)
                Include(corner.X);
            if (corner.Y >= 0 != previous.Y >= 0)
                Include(corner.X + (previous.X - corner.X) * corner.Y / (corner.Y - previous.Y));
            previous = corner;
        }

        return new(port, starboard);

        Vector2 Seen(Vector2 point) => new(Vector2.Dot(point - bow, right), Vector2.Dot(point - bow, forward));

        void Include(float across) => (port, starboard) = (Math.Min(port, across), Math.Max(starboard, across));
    }
}
