namespace Quayside.Lan;

/// <summary>A wait for the next answer of one type, which gets that answer's body.</summary>
public sealed class ServerMsgListenOnceData
{
    public required ServerMsgEnum serverMsgEnum;
    public required Action<byte[]> call;
}
