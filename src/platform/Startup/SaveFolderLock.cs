namespace Quayside.Platform;

/// <summary>
/// Holds a save folder for one running program, so that a second copy cannot write an older save over the progress of
/// the first. The system frees the lock when the process ends in any way, so a kill or a crash leaves none behind. A lock
/// file that is removed or replaced while the program runs, as by a player tidying the folder or by a sync tool, is taken
/// again within a second, so that a copy started after that is still kept out.
/// </summary>
internal sealed class SaveFolderLock : IDisposable
{
    public const string FileName = "quayside.lock";

    // Cheap: two questions to the system while the lock file is where it was.
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(0.5);

    private readonly Lock _turn = new();
    private readonly string _folder;
    private readonly Timer? _checks;
    private FileStream? _file;

    // Whether the lock is lost and that was told, so that it is told once until the lock is held again.
    private bool _lossTold;

    private SaveFolderLock(string folder, FileStream? file, TimeSpan checkInterval)
    {
        (_folder, _file) = (folder, file);
        if (file is not null)
            _checks = new Timer(_ => Guarded.Run(KeepHeld), null, checkInterval, checkInterval);
    }

    /// <summary>
    /// The folder's lock; null when another running program holds it. Where the lock cannot be made at all, as in a
    /// folder that cannot be written, it holds nothing: neither can a save be written there, and that is told when it fails.
    /// </summary>
    public static SaveFolderLock? TryTake(string folder) => TryTake(folder, CheckInterval);

    /// <param name="folder">The save folder.</param>
    /// <param name="checkInterval">How often to look for a removed lock file; never, for a test that looks by hand.</param>
    internal static SaveFolderLock? TryTake(string folder, TimeSpan checkInterval)
    {
        try
        {
            return new SaveFolderLock(folder, Take(folder), checkInterval);
        }
        catch (IOException failure) when (FileFault.IsHeldElsewhere(failure))
        {
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            TellUnheld(folder, failure);
            return new SaveFolderLock(folder, null, checkInterval);
        }
    }

    /// <summary>
    /// Takes the lock again where its file is no longer the one held. Where another copy has taken it in the meantime, or
    /// it cannot be taken at all, that is told once, and it is tried again at the next check.
    /// </summary>
    internal void KeepHeld()
    {
        lock (_turn)
        {
            if (_file is null || FileType.LeadsTo(LockIn(_folder), _file.SafeFileHandle) != false)
                return;
            try
            {
                var taken = Take(_folder);
                _file.Dispose();
                (_file, _lossTold) = (taken, false);
            }
            catch (IOException failure) when (FileFault.IsHeldElsewhere(failure))
            {
                if (!_lossTold)
                {
                    Log.Warning($"The lock file of the save folder {_folder} was removed while the game ran, and another "
                        + "copy of the game has taken the folder since: the two may write over each other's progress, so "
                        + "close one of them.");
                }

                _lossTold = true;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                if (!_lossTold)
                    TellUnheld(_folder, failure);
                _lossTold = true;
            }
        }
    }

    public void Dispose()
    {
        lock (_turn)
        {
            _checks?.Dispose();
            _file?.Dispose();
            _file = null;
        }
    }

    private static string LockIn(string folder) => Path.Combine(folder, FileName);

    private static FileStream Take(string folder)
    {
        var path = LockIn(folder);
        Directory.CreateDirectory(folder);

        // Reading, in a pipe, would wait for a writer that never comes.
        if (FileType.Of(path) == FileType.Kind.Other)
            throw new IOException($"{path} is not a regular file.");

        // An exclusive open is a lock of the whole file on every system that .NET runs on, and it needs no right to
        // write: a lock file left by another user, or made read-only, holds the folder all the same.
        return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }

    private static void TellUnheld(string folder, Exception failure)
    {
        if (CanWriteIn(folder))
        {
            Log.Warning($"The save folder {folder} cannot be held for this run, so a second copy of the game started "
                + $"on it would not be stopped: {failure.Message} Removing {LockIn(folder)} mends it.");
        }
        else
        {
            Log.Info($"The save folder {folder} cannot be held for this run: {failure.Message}");
        }
    }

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
