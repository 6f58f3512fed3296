namespace Quayside.Lan;

/// <summary>The body of <see cref="ServerMsgEnum.BroadCastInfo"/>: where a server listens, and which PCs it has.</summary>
public sealed class BroadCastData
{
    public string? type;
    public int tcp_port;
    public int PC_Num;
    public string[]? PC_Online;
    public string? version_code;
}
