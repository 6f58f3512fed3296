using Quayside.Game;

namespace Quayside.Builder;

/// <summary>One boat of a level, wherever it waits.</summary>
/// <param name="Hull">Where it lies when it can be tapped; for a belt's boat, one place among many.</param>
/// <param name="Source">The number of its cabin or belt in the level file, or its own number if it floats.</param>
internal sealed record FleetBoat(
    Footprint Hull, int Seats, ColorTypeEnum Colour, BoatOrigin Origin, int Source, bool Hidden = false);

/// <summary>Where a boat waits until it is sent to a berth.</summary>
internal enum BoatOrigin
{
    Floating,
    Cabin,
    Belt,
}
