namespace Quayside.Game;

/// <summary>
/// Where a WeChat mini-game build would reach its platform. On every other platform these calls have no effect.
/// </summary>
public static class WXMgr
{
    public static void SetRankLevel(int level)
    {
    }

    public static void ShowVideo()
    {
    }

    /// <summary>The vibration hook: it consults the player's switch, but has no motor to drive.</summary>
    public static void Shake() => _ = PlayerData.ins.shakeSwitch.Value;
}
