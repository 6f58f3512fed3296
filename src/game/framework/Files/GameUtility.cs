namespace Quayside.Game;

/// <summary>File and path operations for tools. Those whose names do not begin with "Safe" pass their failures on.</summary>
public static partial class GameUtility
{
    public const string AssetsFolderName = "Assets";

    public static string FormatToEnginePath(string path) => path.Replace('\\', '/');

    public static string FormatToSysFilePath(string path) => path.Replace('/', '\\');

    /// <summary>The path with "Assets" in place of the data folder; null for one that lies elsewhere.</summary>
    public static string? FullPathToAssetPath(string full_path)
    {
        var (path, folder) = (FormatToEnginePath(full_path), FormatToEnginePath(Runtime.Current.Options.DataFolder).TrimEnd('/'));
        return $"{path}/".StartsWith($"{folder}/", StringComparison.Ordinal) ? AssetsFolderName + path[folder.Length..] : null;
    }

    /// <summary>In lower case, with its dot.</summary>
    public static string? GetFileExtension(string? path) => Path.GetExtension(path)?.ToLowerInvariant();

    /// <summary>The files below a folder that have, or do not have, one of these lower-case extensions.</summary>
    public static string[]? GetSpecifyFilesInFolder(string? path, string[]? extensions = null, bool exclude = false) =>
        GetSpecifyFilesInFolder(path, "*.*")
            ?.Where(file => extensions is null || extensions.Contains(GetFileExtension(file)) != exclude)
            .ToArray();

    /// <summary>The files below a folder that match a search pattern; null for an empty path.</summary>
    public static string[]? GetSpecifyFilesInFolder(string? path, string pattern) =>
        string.IsNullOrEmpty(path) ? null : Directory.GetFiles(path, pattern, SearchOption.AllDirectories);

    public static string[]? GetAllFilesInFolder(string? path) => GetSpecifyFilesInFolder(path);

    public static string[] GetAllDirsInFolder(string path) => Directory.GetDirectories(path, "*", SearchOption.AllDirectories);

    public static void CheckFileAndCreateDirWhenNeeded(string? filePath) =>
        CheckDirAndCreateWhenNeeded(Path.GetDirectoryName(filePath));

    public static void CheckDirAndCreateWhenNeeded(string? folderPath)
    {
        if (!string.IsNullOrEmpty(folderPath))
            Directory.CreateDirectory(folderPath);
    }

    /// <summary>
    /// Deletes a folder with all in it, read-only files too. A link is removed, and what it points to is left alone.
    /// </summary>
    public static void DeleteDirectory(string dirPath) => Delete(new DirectoryInfo(Path.TrimEndingDirectorySeparator(dirPath)));

    private static void Delete(FileSystemInfo entry)
    {
        if (entry.LinkTarget is null)
        {
            if (entry is DirectoryInfo folder)
                Array.ForEach(folder.GetFileSystemInfos(), Delete);
            else
                ResetAttributes(entry.FullName);
        }

        entry.Delete();
    }

    private static void ResetAttributes(string file)
    {
        // Only where there is something to reset: a file that is merely readable for us may not be ours to change.
        if (File.Exists(file) && File.GetAttributes(file) != FileAttributes.Normal)
            File.SetAttributes(file, FileAttributes.Normal);
    }
}
