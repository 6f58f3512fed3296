namespace Quayside.Game;

/// <summary>A ranking message of the WeChat layer.</summary>
public sealed class OpenDataMsgData
{
    public string? type;
    public string? shareTicket;
    public float score;
}
