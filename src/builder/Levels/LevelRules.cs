/*
 * Checks a built fleet and its queue against three groups of rules and gathers a sentence for each
 * breach, so an empty list means that none was found. Seats are compared with travellers by
 * colour, then footprints with the edge, the belts and each other, and lastly each boat's course
 * with what lies around it. Nothing is changed or thrown here: the iterators run one after another
 * as the list is filled.
 */
using Quayside.Game;

namespace Quayside.Builder;

/// <summary>
/// Checks a level as its files give it: that seats match travellers, things keep apart, and what looks free is free.
/// </summary>
internal static class LevelRules
{
    /// <summary>One sentence for each broken rule. Boats go by their number in the fleet.</summary>
    public static List<string> Faults(Fleet fleet, byte[] queue) =>
        [.. SeatFaults(fleet, queue), .. PlacementFaults(fleet), .. CourseFaults(fleet)];

    /// <summary>
    /// The union takes colours from both sides, so one that only the queue or only the boats have
    /// is still compared, with zero on the other side. Twelve red seats for ten red travellers is a
    /// fault, as spare seats count too.
    /// </summary>
    private static IEnumerable<string> SeatFaults(Fleet fleet, byte[] queue) =>
        from colour in queue.Select(each => (ColorTypeEnum)each).Union(fleet.Boats.Select(boat => boat.Colour))
        let seats = fleet.Boats.Where(boat => boat.Colour == colour).Sum(boat => boat.Seats)
        let travellers = queue.Count(each => each == (byte)colour)
        where seats != travellers
        select $"{colour} has {seats} seats for {travellers} travellers.";

    private static IEnumerable<string> PlacementFaults(Fleet fleet)
    {
        // A cabin and its boats are one owner's: they touch, and its boats take turns on the same water.
        var things = fleet.Cabins.Select((cabin, index) => (Owner: $"cabin {index}", Footprint: cabin))
            .Concat(fleet.Boats.Where(boat => boat.Origin != BoatOrigin.Belt)
                .Select(boat => (Owner: OwnerOf(boat), Footprint: boat.Hull)))
            .ToList();
        foreach (var (index, (owner, footprint)) in things.Index())
        {
            if (footprint.EdgeRoom < 0)
                yield return $"The boat area does not hold {owner}.";
            if (fleet.Belts.Any(belt => belt.GapTo(footprint) < Measures.MinGap))
                yield return $"The belt is too close to {owner}.";
            // Looking only at earlier things compares each pair once and never a thing with
            // itself.
            foreach (var other in things.Take(index))
            {
                if (other.Owner != owner && other.Footprint.GapTo(footprint) < Measures.MinGap)
                    yield return $"There is too little water between {other.Owner} and {owner}.";
            }
        }

        foreach (var (index, cabin) in fleet.Cabins.Index())
        {
            if (Math.Abs(cabin.Centre.X + Measures.CounterOffset.X) + Measures.CounterRadius > Measures.ScreenHalfWidth)
                yield return $"The counter of cabin {index} is off the screen.";
        }
    }

    /// <summary>
    /// The text is also an identity: a cabin's boat must get exactly the label its cabin gets in
    /// the list above, or the two would be reported as too close.
    /// </summary>
    private static string OwnerOf(FleetBoat boat) => $"{(boat.Origin == BoatOrigin.Cabin ? "cabin" : "boat")} {boat.Source}";

    private static IEnumerable<string> CourseFaults(Fleet fleet)
    {
        foreach (var (index, boat) in fleet.Boats.Index())
        {
            if (fleet.Cabins.Any(cabin => Sighting.Of(cabin, boat.Hull).ShortOfClear > 0))
                yield return $"Boat {index} points at a cabin.";
            if (boat.Origin != BoatOrigin.Belt && fleet.Belts.Any(belt => Sighting.Of(belt, boat.Hull).ShortOfClear > 0))
                yield return $"Boat {index} points at the belt.";

            foreach (var (at, other) in fleet.Boats.Index())
            {
                // Boats of one cabin block each other by their order in it, not by sight, and belt
                // boats never block.
                if (at == index || other.Origin == BoatOrigin.Belt || fleet.ShareCabin(index, at))
                    continue;

                var sighting = Sighting.Of(other.Hull, boat.Hull);
                // Neighbours in a cabin are compared below, so if its boats block as yes, yes, no,
                // the third is reported.
                var blockers = fleet.Blockers(index);
                if (sighting.ShortOfClear > 0 && sighting.ShortOfBlocked > 0)
                    yield return $"Boat {index} neither plainly hits nor plainly passes boat {at}.";
                else if (at > 0 && fleet.ShareCabin(at, at - 1) && Fleet.Has(blockers, at) != Fleet.Has(blockers, at - 1))
                    yield return $"Boat {index} is stopped by only some of the boats of cabin {other.Source}.";
            }
        }
    }
}
