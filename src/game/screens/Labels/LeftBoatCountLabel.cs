namespace Quayside.Game;

/// <summary>How many boats a cabin or a conveyor belt still holds.</summary>
public sealed class LeftBoatCountLabel : CountLabel<LeftBoatCountLabel>;
