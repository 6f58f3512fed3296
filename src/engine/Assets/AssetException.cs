namespace Quayside.Engine;

/// <summary>An asset could not be loaded. The message names the address and the reason.</summary>
public sealed class AssetException(string address, string reason, Exception? cause = null)
    : Exception($"Cannot load {address}: {reason}", cause)
{
    public string Address { get; } = address;

    /// <summary>
    /// Whether the store met this refusal before and has thrown it again: whoever tells the player of each refusal need
    /// tell it only once, however often the asset is asked for.
    /// </summary>
    public bool IsRepeated { get; internal set; }
}
