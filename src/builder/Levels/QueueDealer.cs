namespace Quayside.Builder;

/// <summary>
/// Makes a level's queue by playing it: boats are parked in an order that the harbour allows, and the travellers who fill
/// them are written down in little parties.
/// </summary>
internal static class QueueDealer
{
    private const int SmallestParty = 2;
    private const int LargestParty = 4;
    private const int UntangledPartyBonus = 3;
    private const int FewestFilling = 2;

    /// <param name="tangle">
    /// From 0 to 1. A higher tangle keeps more boats filling at once, in smaller parties, and calls for more boats from deep
    /// inside the figure.
    /// </param>
    public static byte[] Deal(Fleet fleet, double tangle, Random random)
    {
        var order = SailingOrder(fleet, tangle, random);
        var queue = new List<byte>();
        var parked = new List<(byte Colour, int Spare)>();
        var next = 0;
        while (next < order.Count || parked.Count > 0)
        {
            // The boats that seat the shuffled travellers must all fit the berths together.
            var mayPark = queue.Count < Measures.ShuffledTravellers ? Math.Min(Measures.OpenBerths, order.Count) : order.Count;
            var filling = FewestFilling + (int)(tangle * (Measures.OpenBerths - FewestFilling) + random.NextDouble());
            for (; parked.Count < filling && next < mayPark; next++)
                parked.Add(((byte)fleet[order[next]].Colour, fleet[order[next]].Seats));

            var last = queue.LastOrDefault();
            var index = Pick([.. Enumerable.Range(0, parked.Count)], each => parked[each].Colour != last, random);
            var (colour, spare) = parked[index];
            var party = random.Next(SmallestParty, LargestParty + 1) + (int)((1 - tangle) * UntangledPartyBonus);
            if (party > spare - SmallestParty)
                party = spare;

            queue.AddRange(Enumerable.Repeat(colour, party));
            parked[index] = (colour, spare - party);
            parked.RemoveAll(boat => boat.Spare == 0);
        }

        return [.. queue];
    }

    private static List<int> SailingOrder(Fleet fleet, double tangle, Random random)
    {
        var order = new List<int>();
        UInt128 sent = 0;
        while (order.Count < fleet.Count)
        {
            var free = Enumerable.Range(0, fleet.Count).Where(boat => fleet.IsFree(boat, sent)).ToList();
            var justFreed = order.Count == 0 ? [] : free.FindAll(boat => Fleet.Has(fleet.Blockers(boat), order[^1]));
            var pool = justFreed.Count > 0 && random.NextDouble() < tangle ? justFreed : free;
            var recent = order.TakeLast(FewestFilling).Select(boat => fleet[boat].Colour).ToList();
            order.Add(Pick(pool, boat => !recent.Contains(fleet[boat].Colour), random));
            sent |= Fleet.Bit(order[^1]);
        }

        return order;
    }

    /// <summary>
    /// One of those that bring a change of colour, if there are any: a queue all of one colour is a dull sight.
    /// </summary>
    private static int Pick(List<int> candidates, Predicate<int> changesColour, Random random)
    {
        var pool = candidates.FindAll(changesColour) is { Count: > 0 } fresh ? fresh : candidates;
        return pool[random.Next(pool.Count)];
    }
}
