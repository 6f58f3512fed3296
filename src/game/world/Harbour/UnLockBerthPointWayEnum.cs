namespace Quayside.Game;

/// <summary>What the player does to open a locked berth.</summary>
public enum UnLockBerthPointWayEnum
{
    AD,
    Share,
}
