namespace Quayside.Game;

/// <summary>A reply from the host, such as {"type": "LoginResult", "info": "0"}.</summary>
public sealed class AndroidMsgData
{
    /// <summary>A name of <see cref="AndroidMsgTypeEnum"/>.</summary>
    public string? type;

    public string? info;
}
