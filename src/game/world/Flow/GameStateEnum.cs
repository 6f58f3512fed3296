namespace Quayside.Game;

/// <summary>What the game is doing. Every input path reads it.</summary>
public enum GameStateEnum
{
    None,
    Gaming,
    OperateRefreshProp,

    /// <summary>The remove prop waits for the player to pick a boat.</summary>
    OperateRemoveProp,

    /// <summary>The picked boat is being lifted to the VIP berth and filled there.</summary>
    WaitOperateRemovePropEnd,
    OperateSortProp,
    Guiding,

    /// <summary>A prop or a revive is on offer.</summary>
    Pause,
    GameEnd,
}
