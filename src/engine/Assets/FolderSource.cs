namespace Quayside.Engine;

/// <summary>The files below a folder. An address that would lead out of it finds nothing.</summary>
public sealed class FolderSource(string root) : IAssetSource
{
    public byte[]? Read(string address) =>
        SafePath.Below(root, address) is { } file && File.Exists(file) ? File.ReadAllBytes(file) : null;

    public IEnumerable<string> FilesBelow(string address) =>
        SafePath.Below(root, $"./{address}/") is { } folder && Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace(Path.DirectorySeparatorChar, '/'))
                .Order(StringComparer.Ordinal)
            : [];
}
