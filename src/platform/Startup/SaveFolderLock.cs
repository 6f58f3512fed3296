namespace Quayside.Platform;

/// <summary>
/// Holds a save folder for one running program, so that a second copy cannot write an older save over the progress of
/// the first. The system frees the lock when the process ends in any way, so a kill or a crash leaves none behind.
/// </summary>
internal sealed class SaveFolderLock : IDisposable
{
    public const string FileName = "quayside.lock";

    private readonly FileStream? _file;

    private SaveFolderLock(FileStream? file) => _file = file;

    /// <summary>
    /// The folder's lock; null when another running program holds it. Where the lock cannot be made at all, as in a
    /// folder that cannot be written, it holds nothing: neither can a save be written there, and that is told when it fails.
    /// </summary>
    public static SaveFolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // An exclusive open is a lock of the whole file on every system that .NET runs on.
            return new SaveFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException failure) when (FileFault.IsHeldElsewhere(failure))
        {
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The save folder {folder} cannot be held for this run: {failure.Message}");
            return new SaveFolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
