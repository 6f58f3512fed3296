namespace Quayside.Builder;

/// <summary>Where a level's boats and cabins stand, in world coordinates, before anything has a colour.</summary>
internal sealed record Layout(IReadOnlyList<Layout.Boat> Boats, IReadOnlyList<Layout.Cabin> Cabins, int BeltBoats)
{
    public int BoatCount => Boats.Count + Cabins.Sum(cabin => cabin.BoatCount) + BeltBoats;

    /// <summary>What no boat may point at: the cabins and the belt.</summary>
    public List<Footprint> Fixtures()
    {
        var fixtures = Cabins.Select(cabin => cabin.House).ToList();
        if (BeltBoats > 0)
            fixtures.Add(Footprint.Belt(Measures.BeltZ));
        return fixtures;
    }

    /// <summary>A floating boat.</summary>
    /// <param name="Family">Shared by the symmetric copies of one drawn boat, which move as one.</param>
    /// <param name="Pair">Shared, within a family, by the boats that take the same colour.</param>
    /// <param name="Mirrored">The boat is a mirror image of its family's first, so its left is that one's right.</param>
    /// <param name="Stroke">Counts the strokes of the drawing; the boats of one stroke are of one model.</param>
    public sealed record Boat(Footprint Hull, int Seats, int Family, int Pair, bool Mirrored, int Stroke);

    public sealed record Cabin(Footprint House, int BoatCount, int MostSeats)
    {
        /// <summary>The water at the exit that its longest boat takes.</summary>
        public Footprint Room => Footprint.CabinBoat(House, MostSeats);

        /// <summary>The water at the exit that even its shortest boat takes.</summary>
        public Footprint ShortestBoat => Footprint.CabinBoat(House, Measures.SeatCounts[0]);

        /// <summary>The water that its roof hides from the camera.</summary>
        public Footprint UnderRoof => House with { Centre = House.Centre + Measures.RoofOffset };

        /// <summary>The middle of the counter, which is kept free of boats; its rim may cover a gunwale.</summary>
        public Footprint Counter =>
            new(House.Centre + Measures.CounterOffset, Vector2.UnitY, Measures.CounterRadius / 2, Measures.CounterRadius / 2);
    }
}
