namespace Quayside.Engine;

/// <summary>
/// The files below a folder. An address that would lead out of it finds nothing; one that holds no regular file, or more
/// than its kind's <see cref="FileLimits"/>, is unreadable.
/// </summary>
public sealed class FolderSource(string root) : IAssetSource
{
    /// <exception cref="InvalidDataException">The address holds no regular file, or one beyond its limit.</exception>
    public byte[]? Read(string address) =>
        SafePath.Below(root, address) is { } file ? WholeFile.Read(file, FileLimits.Of(file)) : null;

    public IEnumerable<string> FilesBelow(string address) =>
        SafePath.Below(root, $"./{address}/") is { } folder && Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace(Path.DirectorySeparatorChar, '/'))
                .Order(StringComparer.Ordinal)
            : [];
}
