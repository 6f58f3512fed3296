namespace Quayside.Engine;

/// <summary>The files behind a store.</summary>
public interface IAssetSource
{
    /// <summary>The file's bytes, or null when there is none at that address.</summary>
    byte[]? Read(string address);
}
