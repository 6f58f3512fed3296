namespace Quayside.Lan;

/// <summary>The body of a <see cref="ServerMsgEnum.PlayOrStopVideo"/> answer.</summary>
public sealed class PlayOrStopVideoResultData
{
    public string? type;
    public int PC_ID;
    public string? StartOrStop;
    public string? Result;
}
