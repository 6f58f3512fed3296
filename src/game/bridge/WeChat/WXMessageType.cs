namespace Quayside.Game;

/// <summary>The kinds of message of the WeChat layer; each one's text is its name on the wire.</summary>
public enum WXMessageType
{
    [EnumStr("WXRender")] WX_RENDER,
    [EnumStr("WXDestroy")] WX_DESTROY,
    [EnumStr("showFriendsRank")] SHOW_FRIENDS_RANK,
    [EnumStr("showGroupFriendsRank")] SHOW_GROUP_FRIENDS_RANK,
    [EnumStr("setUserRecord")] SET_USER_RECORD,
}
