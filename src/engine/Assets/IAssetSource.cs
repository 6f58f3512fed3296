namespace Quayside.Engine;

/// <summary>The files behind a store.</summary>
public interface IAssetSource
{
    /// <summary>The file's bytes, or null when there is none at that address.</summary>
    byte[]? Read(string address);

    /// <summary>The addresses of all files below a folder, in order; none if the source cannot list its files.</summary>
    IEnumerable<string> FilesBelow(string address) => [];
}
