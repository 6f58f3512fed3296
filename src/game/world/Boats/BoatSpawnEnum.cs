namespace Quayside.Game;

/// <summary>Where a boat came from.</summary>
public enum BoatSpawnEnum
{
    WaitingBoat,
    Cabin,
    ConvertBelt,
}
