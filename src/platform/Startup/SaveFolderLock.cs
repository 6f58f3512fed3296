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

            // Reading, in a pipe, would wait for a writer that never comes.
            if (FileType.Of(path) == FileType.Kind.Other)
                throw new IOException($"{path} is not a regular file.");

            // An exclusive open is a lock of the whole file on every system that .NET runs on, and it needs no right to
            // write: a lock file left by another user, or made read-only, holds the folder all the same.
            return new SaveFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException failure) when (FileFault.IsHeldElsewhere(failure))
        {
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (CanWriteIn(folder))
            {
                Log.Warning($"The save folder {folder} cannot be held for this run, so a second copy of the game started "
                    + $"on it would not be stopped: {failure.Message} Removing {path} mends it.");
            }
            else
            {
                Log.Info($"The save folder {folder} cannot be held for this run: {failure.Message}");
            }

            return new SaveFolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();

    /// <summary>Whether a file can be made in the folder, which the save needs; tried with one that is gone at once.</summary>
    private static bool CanWriteIn(string folder)
    {
        try
        {
            using var probe = new FileStream(Path.Combine(folder, Path.GetRandomFileName()), FileMode.CreateNew,
                FileAccess.Write, FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
