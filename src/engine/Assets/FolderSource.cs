namespace Quayside.Engine;

/// <summary>The files below a folder. An address that would lead out of it finds nothing.</summary>
public sealed class FolderSource(string root) : IAssetSource
{
    public byte[]? Read(string address) =>
        SafePath.Below(root, address) is { } file && File.Exists(file) ? File.ReadAllBytes(file) : null;
}
