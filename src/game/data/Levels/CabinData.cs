namespace Quayside.Game;

/// <summary>A cabin, which puts out its boats one at a time, the first one first.</summary>
public sealed class CabinData : BoatHolderData;
