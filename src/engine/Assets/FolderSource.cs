namespace Quayside.Engine;

/// <summary>
/// The files below a folder. An address that would lead out of it finds nothing; one that holds no regular file, or more
/// than its kind's <see cref="FileLimits"/>, is unreadable.
/// </summary>
public sealed class FolderSource(string root) : IAssetSource
{
    /// <exception cref="InvalidDataException">
    /// The address holds no regular file, or one beyond its limit. A folder that is named as a file is, with an extension,
    /// and so is a link that leads nowhere: what was meant as the file stands there, and is refused, and so told as a
    /// refusal is, where nothing at all would be only missing.
    /// </exception>
    public byte[]? Read(string address) => SafePath.Below(root, address) is { } file
        ? WholeFile.Read(file, FileLimits.Of(file)) ?? RefuseMeantAsFile(file)
        : null;

    // Only where no file was read, so that a read that finds its file asks the system what is there once, not twice.
    private static byte[]? RefuseMeantAsFile(string file) => FileType.Of(file) switch
    {
        FileType.Kind.Folder when Path.HasExtension(file) => throw new InvalidDataException("it is a folder"),
        FileType.Kind.None when new FileInfo(file).LinkTarget is not null =>
            throw new InvalidDataException("it is a link that leads nowhere"),
        _ => null,
    };

    public IEnumerable<string> FilesBelow(string address) =>
        SafePath.Below(root, $"./{address}/") is { } folder && Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace(Path.DirectorySeparatorChar, '/'))
                .Order(StringComparer.Ordinal)
            : [];
}
