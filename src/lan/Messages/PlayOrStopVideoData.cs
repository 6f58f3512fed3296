namespace Quayside.Lan;

/// <summary>The body of a <see cref="ServerMsgEnum.PlayOrStopVideo"/> request.</summary>
public sealed class PlayOrStopVideoData
{
    public string? type;
    public int PC_ID;
    public string? StartOrStop;
}
