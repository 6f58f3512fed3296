/*
 * Tests how SaveFolderLock keeps a second copy of the game out of a save folder, with one process
 * playing both copies. TryTake gives null while another holder has the folder, and otherwise an
 * object to dispose of; KeepHeld is called by hand after the lock file has been removed or
 * replaced. xUnit builds the class anew for each test, so each has its own folder and log
 * recorder, which shows whether a trouble was a warning or only noted.
 */
namespace Quayside.Platform.Tests;

public sealed class SaveFolderLockTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogRecorder _log = new();
    /// <summary>
    /// Set once the lock file is protected, so that Dispose lifts the protection only in the test
    /// that put it on.
    /// </summary>
    private bool _madeImmutable;

    private string LockPath => _folder.PathOf(SaveFolderLock.FileName);

    public void Dispose()
    {
        _log.Dispose();
        // Comes before the folder goes, since Windows will not delete a read-only file, nor Linux
        // an immutable one.
        if (_madeImmutable)
            Immutable(LockPath, false);
        _folder.Dispose();
    }

    [Fact]
    public void A_lock_file_that_may_not_be_written_still_holds_the_folder_against_a_second_copy()
    {
        File.WriteAllText(LockPath, "");
        Immutable(LockPath, true);
        _madeImmutable = true;

        using var first = SaveFolderLock.TryTake(_folder.Path);
        Assert.NotNull(first);
        Assert.Null(SaveFolderLock.TryTake(_folder.Path));
        Assert.Empty(_log.Warnings);

        // The using disposes of first again when the test ends, so Dispose has to bear a second
        // call.
        first.Dispose();
        using var afterwards = SaveFolderLock.TryTake(_folder.Path);
        Assert.NotNull(afterwards);
        Assert.Null(SaveFolderLock.TryTake(_folder.Path));
    }

    [LinuxTheory]
    [InlineData("removed")]
    [InlineData("replaced")]
    public void A_lock_file_removed_or_replaced_while_the_game_runs_is_taken_again_and_keeps_a_second_copy_out(string what)
    {
        using var first = SaveFolderLock.TryTake(_folder.Path, Timeout.InfiniteTimeSpan);
        Assert.NotNull(first);

        // Linux lets a file in use lose its name: after this the path leads to nothing, or to
        // another file than the one that was locked.
        if (what == "removed")
            File.Delete(LockPath);
        else
            File.Move(_folder.Write("synced copy", ""), LockPath, overwrite: true);
        first.KeepHeld();

        Assert.Null(SaveFolderLock.TryTake(_folder.Path, Timeout.InfiniteTimeSpan));
        Assert.Empty(_log.Warnings);
        Assert.Equal([LockPath], Directory.GetFileSystemEntries(_folder.Path));
    }

    [LinuxFact]
    public void A_second_copy_that_took_the_folder_after_its_lock_file_was_removed_is_told_once_and_taken_back_from_once_it_ends()
    {
        using var first = SaveFolderLock.TryTake(_folder.Path, Timeout.InfiniteTimeSpan);
        Assert.NotNull(first);
        File.Delete(LockPath);
        // Succeeds because the name is free again: this copy locks a new file, not the one that
        // first took.
        var second = SaveFolderLock.TryTake(_folder.Path, Timeout.InfiniteTimeSpan);
        Assert.NotNull(second);

        first.KeepHeld();
        // Finds the same rival as the call before, and must not repeat the warning.
        first.KeepHeld();
        var warning = Assert.Single(_log.Warnings);
        Assert.StartsWith($"The lock file of the save folder {_folder.Path} was removed while the game ran, and another copy", warning);

        second.Dispose();
        first.KeepHeld();
        Assert.Null(SaveFolderLock.TryTake(_folder.Path, Timeout.InfiniteTimeSpan));
        Assert.Single(_log.Warnings);
    }

    [LinuxTheory]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    public void A_lock_that_cannot_be_held_in_a_folder_that_can_be_written_is_a_warning_and_the_game_runs(string what)
    {
        if (what == "a pipe")
            OddFiles.Make(LockPath, OddFile.Pipe);
        else
            Directory.CreateDirectory(LockPath);

        using var held = SaveFolderLock.TryTake(_folder.Path);

        // Null would mean that another copy has the folder; here the game goes on without a lock.
        Assert.NotNull(held);
        var warning = Assert.Single(_log.Warnings);
        Assert.StartsWith($"The save folder {_folder.Path} cannot be held for this run, so a second copy", warning);
        Assert.EndsWith($"Removing {LockPath} mends it.", warning);
        Assert.Equal([LockPath], Directory.GetFileSystemEntries(_folder.Path));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_at_all_is_only_noted_since_its_save_failures_are_told()
    {
        // Nobody can create a folder below a plain file, not even the superuser.
        var folder = Path.Combine(_folder.Write("a file", ""), "save");

        using var held = SaveFolderLock.TryTake(folder);

        Assert.NotNull(held);
        Assert.Empty(_log.Warnings);
        Assert.Contains(_log.Infos, line => line.StartsWith($"The save folder {folder} cannot be held for this run"));
    }

    /// <summary>
    /// Makes a file that its owner may not write, or lifts that. The mode alone does not stop the superuser, so there the
    /// file is made immutable, which stops every writer.
    /// </summary>
    private static void Immutable(string path, bool on)
    {
        if (OperatingSystem.IsWindows())
        {
            File.SetAttributes(path, on ? FileAttributes.ReadOnly : FileAttributes.Normal);
            return;
        }

        // While it is immutable, not even its mode can be changed.
        if (on)
            File.SetUnixFileMode(path, UnixFileMode.UserRead);
        if (Environment.IsPrivilegedProcess)
            Superuser.Immutable(path, on);

        // Lifting runs the other way round: the immutable flag goes first, then the mode returns
        // from 0400 to 0600.
        if (!on)
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }
}
