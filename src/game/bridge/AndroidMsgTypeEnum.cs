namespace Quayside.Game;

/// <summary>The kinds of reply from the host. Only the names travel.</summary>
public enum AndroidMsgTypeEnum
{
    /// <summary>Its info is "0" for success, or else a failure code.</summary>
    LoginResult,
    LogoutFinish,

    /// <summary>Its info is "true" when the reward was earned.</summary>
    RewardAdResult,
}
