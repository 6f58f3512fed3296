namespace Quayside.Builder;

/// <summary>Taps any free boat whenever a berth is free.</summary>
internal sealed class CarelessPlayer : SimulatedPlayer
{
    protected override int Choose(in Position position, Random random)
    {
        var choice = new Choice(random);
        for (var boat = 0; boat < position.Fleet.Count; boat++)
        {
            if (position.IsFree(boat))
                choice.Offer(boat, 0);
        }

        return choice.Boat;
    }
}
