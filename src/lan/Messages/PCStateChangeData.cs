namespace Quayside.Lan;

/// <summary>The body of <see cref="ServerMsgEnum.PCStateChange"/>: the PCs that came and went.</summary>
public sealed class PCStateChangeData
{
    public string? type;
    public string[]? New_OnLine_PCs;
    public string[]? New_OffLine_PCs;
}
