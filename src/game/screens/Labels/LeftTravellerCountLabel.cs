namespace Quayside.Game;

/// <summary>How many travellers have yet to board.</summary>
public sealed class LeftTravellerCountLabel : CountLabel<LeftTravellerCountLabel>;
