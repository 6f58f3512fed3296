namespace Quayside.Game;

/// <summary>An edge of the boat area. The berths lie to the north.</summary>
public enum WorldDirecEnum
{
    East,
    South,
    West,
    North,
}
