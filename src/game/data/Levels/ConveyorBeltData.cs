namespace Quayside.Game;

/// <summary>A conveyor belt, which carries all its boats in a loop.</summary>
public sealed class ConveyorBeltData : BoatHolderData;
