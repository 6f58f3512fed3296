/*
 * SoundMgr plays a member by its attached text, which it passes to ResMgr as the clip's address;
 * the number plays no part in that choice.
 */
namespace Quayside.Game;

/// <summary>The game's music and sounds. Each one's text is the address of its clip.</summary>
public enum SoundEnum
{
    [EnumStr("Sounds/BG.mp3")] BG = 0,
    [EnumStr("Sounds/Win.mp3")] Win = 1,
    /// <summary>
    /// No member has the number 2; explicit numbers keep the others unchanged when a member is
    /// added or removed.
    /// </summary>
    [EnumStr("Sounds/Click.mp3")] Click = 3,
    [EnumStr("Sounds/DuckFullDriveAway.mp3")] DuckFullDriveAway = 4,
    [EnumStr("Sounds/Fail1.mp3")] Fail1 = 5,
    [EnumStr("Sounds/Fail2.mp3")] Fail2 = 6,
    [EnumStr("Sounds/GetOnBoat1.mp3")] GetOnBoat1 = 7,
    [EnumStr("Sounds/GetOnBoat2.wav")] GetOnBoat2 = 8,
    [EnumStr("Sounds/NormalFullDriveAway.wav")] NormalFullDriveAway = 9,
    [EnumStr("Sounds/WaterRipples.mp3")] WaterRipples = 10,
    [EnumStr("Sounds/Helicopter.mp3")] Helicopter = 11,
    [EnumStr("Sounds/BoatStartMoving.wav")] BoatStartMoving = 12,
}
