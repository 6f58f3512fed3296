namespace Quayside.Game;

/// <summary>A call to the host that waits for its reply.</summary>
internal sealed class WaitAndroidData(string typeStr)
{
    public readonly string typeStr = typeStr;
    public bool geted;
    public string? info;
}
