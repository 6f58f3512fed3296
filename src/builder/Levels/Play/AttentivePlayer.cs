namespace Quayside.Builder;

/// <summary>
/// Sees the travellers on the quay and the colours on show, and waits for boarding to end. It taps the free boat whose
/// colour is wanted soonest, or else a boat in the way of a wanted one, if the free berths are enough to get that one out.
/// </summary>
/// <param name="digsEagerly">
/// Frees a boat that is wanted sooner than any free one. Without this it only digs when no free boat is wanted at all.
/// </param>
internal sealed class AttentivePlayer(bool digsEagerly) : SimulatedPlayer
{
    private const int Unwanted = Measures.VisibleTravellers;

    protected override int Choose(in Position position, Random random)
    {
        var fleet = position.Fleet;
        Span<int> wants = stackalloc int[Position.ColourSlots];
        position.FindWants(wants, Measures.VisibleTravellers);

        var goal = new Choice(random);
        for (var boat = 0; boat < fleet.Count; boat++)
        {
            var want = wants[(int)fleet[boat].Colour];
            if (want == Unwanted || Fleet.Has(position.Sent, boat) || !fleet.ShowsColour(boat, position.Sent))
                continue;

            var inTheWay = (int)UInt128.PopCount(fleet.Prerequisites(boat) & ~position.Sent);
            var reluctance = inTheWay > 0 && !digsEagerly ? Unwanted : 0;
            if (inTheWay < position.FreeBerths)
                goal.Offer(boat, (want + reluctance) * Measures.OpenBerths + inTheWay);
        }

        var useful = goal.Boat < 0 ? fleet.All : fleet.Prerequisites(goal.Boat) | Fleet.Bit(goal.Boat);
        var tap = new Choice(random);
        for (var boat = 0; boat < fleet.Count; boat++)
        {
            if (Fleet.Has(useful, boat) && position.IsFree(boat))
                tap.Offer(boat, wants[(int)fleet[boat].Colour]);
        }

        return tap.Boat;
    }
}
