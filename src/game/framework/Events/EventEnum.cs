namespace Quayside.Game;

/// <summary>The events of <see cref="EventMgr"/>. The game raises the first five.</summary>
public enum EventEnum
{
    /// <summary>Carries the boat that was picked for the remove prop.</summary>
    ClickRemoveBoat,

    /// <summary>Carries the number of the level's travellers.</summary>
    LevelStart,

    /// <summary>Carries the number of travellers left.</summary>
    LevelProgress,

    /// <summary>Carries a <see cref="LevelResult"/>.</summary>
    LevelEnd,
    LevelRevive,
    UseProp,
    PoliceCarContinueMove,
    StartGame,
    ActionPrepared,
    StartAction,
    ActionFinish,
    GameFinish,
}
