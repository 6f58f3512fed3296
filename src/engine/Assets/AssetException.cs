namespace Quayside.Engine;

/// <summary>An asset could not be loaded. The message names the address and the reason.</summary>
public sealed class AssetException(string address, string reason, Exception? cause = null)
    : Exception($"Cannot load {address}: {reason}", cause)
{
    public string Address { get; } = address;
}
