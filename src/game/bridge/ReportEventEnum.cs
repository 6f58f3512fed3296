namespace Quayside.Game;

/// <summary>The kinds of event that a host could be told about. This game reports none.</summary>
public enum ReportEventEnum
{
    EnterGame,
    OpenNPCDialog,
    BuyShopItem,
    Task,
    GetNewRole,
    PlayMiniGame,
    ComitMonsterBone,
    LearnTalent,
    BattleStart,
    BattleWin,
    BattleFail,
}
