/*
 * Exercises the GameUtility file helpers on a real temporary folder. The helpers report failure
 * through their return value and a line in Log.Errors instead of throwing, so the tests check
 * three things together: the answer, the log, and what is left on disk. FolderRig supplies the
 * folder and FilesIn, whose sorted relative paths also reveal stray leftovers. Tests that need
 * symbolic links or special files run on Linux only.
 */
namespace Quayside.Game.Tests;

public sealed class FileOperationTests : FolderRig
{
    [Fact]
    public void Writes_make_folders_and_replace_read_only_files()
    {
        var file = Folder.PathOf("new/deep/a.txt");
        // A missing file reads as null and is not an error, as the empty log at the end confirms.
        Assert.Null(GameUtility.SafeReadAllText(file));

        Assert.True(GameUtility.SafeWriteAllText(file, "a much longer old text"));
        File.SetAttributes(file, FileAttributes.ReadOnly);
        // The new text is shorter than the old, so a write that failed to truncate would leave a
        // tail and break the comparison below.
        Assert.True(GameUtility.SafeWriteAllLines(file, ["码", "头"]));

        Assert.Equal(["码", "头"], GameUtility.SafeReadAllLines(file)!);
        Assert.False(new FileInfo(file).IsReadOnly);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void Empty_paths_and_missing_sources_have_quiet_answers()
    {
        var (missing, kept) = (Folder.PathOf("missing"), Folder.Write("kept", "old"));

        // Deleting or clearing nothing counts as success, since there is nothing left to remove.
        Assert.True(GameUtility.SafeDeleteDir("") && GameUtility.SafeDeleteFile(null) && GameUtility.SafeClearDir(""));
        // Renaming a missing source also answers true and leaves the destination alone, whereas
        // copying one answers false.
        Assert.True(GameUtility.SafeRenameFile(missing, kept));
        Assert.False(GameUtility.SafeCopyFile(missing, kept) || GameUtility.SafeRenameFile("", kept));
        Assert.False(GameUtility.SafeWriteAllBytes("", []));
        Assert.Equal("old", File.ReadAllText(kept));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void Renames_and_copies_replace_the_destination()
    {
        var (a, b) = (Folder.Write("a", "new"), Folder.Write("b", "old"));

        // The order matters: b holds "new" only after the rename, and the copy then has to create
        // the folder "made".
        Assert.True(GameUtility.SafeRenameFile(a, b) && GameUtility.SafeCopyFile(b, Folder.PathOf("made/c")));
        Assert.True(GameUtility.SafeCopyFile(b, Folder.Write("d", "old")));

        Assert.Equal(["b", "d", "made/c"], FilesIn(""));
        Assert.All(FilesIn(""), file => Assert.Equal("new", File.ReadAllText(Folder.PathOf(file))));
    }

    /// <summary>
    /// Comparing path strings would not recognise these aliases: one goes through "..", one is a
    /// link to the file, and one passes through a linked folder. Deleting the destination before
    /// moving would destroy the only copy.
    /// </summary>
    [LinuxFact]
    public void A_file_renamed_or_copied_onto_itself_survives_under_whatever_name()
    {
        var file = Folder.Write("real/a", "kept");
        File.CreateSymbolicLink(Folder.PathOf("link"), file);
        Directory.CreateSymbolicLink(Folder.PathOf("linked"), Folder.PathOf("real"));

        foreach (var alias in new[] { "real/a", "real/../real/a", "link", "linked/a" }.Select(Folder.PathOf))
        {
            Assert.True(GameUtility.SafeRenameFile(alias, file) && GameUtility.SafeRenameFile(file, alias));
            // A copy from a missing source answers false, so these calls also show that the alias
            // still leads to the file after the renames.
            Assert.True(GameUtility.SafeCopyFile(alias, file) && GameUtility.SafeCopyFile(file, alias));
            Assert.Equal("kept", File.ReadAllText(file));
        }
    }

    [Fact]
    public void Failures_are_one_line_each_and_lose_nothing()
    {
        var (source, old) = (Folder.Write("source", "new"), Folder.Write("taken/old", "old"));
        var taken = Folder.PathOf("taken");

        // A folder stands where the destination file should go, so the rename, the copy and the
        // write must each fail and leave its content alone.
        Assert.False(GameUtility.SafeRenameFile(source, taken));
        Assert.False(GameUtility.SafeCopyFile(source, taken));
        Assert.False(GameUtility.SafeWriteAllText(taken, ""));
        // The exclusive handle makes the source unreadable for the copy. It is closed again before
        // the source is read below.
        using (File.Open(source, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.False(GameUtility.SafeCopyFile(source, old));

        // An exact listing proves that the failed calls left no temporary files behind.
        Assert.Equal(["source", "taken/old"], FilesIn(""));
        Assert.Equal(("new", "old"), (File.ReadAllText(source), File.ReadAllText(old)));
        // Assert.Collection demands exactly four lines in call order, so a failure logged twice
        // would fail here. The spelling formFile belongs to the expected message.
        Assert.Collection(
            Log.Errors,
            line => Assert.StartsWith($"SafeRenameFile failed! path = {source} with err: ", line),
            line => Assert.StartsWith($"SafeCopyFile failed! formFile = {source}, toFile = {taken}, with err = ", line),
            line => Assert.StartsWith($"SafeWriteAllText failed! path = {taken} with err = ", line),
            line => Assert.StartsWith("SafeCopyFile failed!", line));
    }

    /// <summary>
    /// Opening a pipe without a writer would block and an endless file would never finish, so the
    /// kind and size must be judged before the content is read.
    /// </summary>
    [LinuxTheory]
    [InlineData(OddFile.Pipe, "it is not a regular file")]
    [InlineData(OddFile.Endless, "it is not a regular file")]
    [InlineData(OddFile.TooLong, "it is larger than 1 MiB")]
    public void Reads_of_what_is_no_regular_file_of_a_sane_size_are_one_line_each(OddFile kind, string reason)
    {
        var file = OddFiles.Make(Folder.PathOf("odd.txt"), kind);

        Assert.Null(GameUtility.SafeReadAllBytes(file));
        Assert.Null(GameUtility.SafeReadAllLines(file));
        Assert.Null(GameUtility.SafeReadAllText(file));

        // Removing the expected remainder leaves the bare method name only if the whole line
        // matches, so path and reason are checked as well.
        Assert.Equal(
            ["SafeReadAllBytes", "SafeReadAllLines", "SafeReadAllText"],
            Log.Errors.Select(line => line.Replace($" failed! path = {file} with err = {reason}", "")));
    }

    [LinuxFact]
    public void Deleting_a_tree_removes_links_without_touching_what_they_point_to()
    {
        var precious = Folder.Write("outside/precious", "");
        // The read-only mark acts as a tripwire: code that followed a link and cleared attributes
        // before deleting would remove it, even if the file survived.
        File.SetAttributes(precious, FileAttributes.ReadOnly);
        File.SetAttributes(Folder.Write("tree/deep/locked", ""), FileAttributes.ReadOnly);
        File.CreateSymbolicLink(Folder.PathOf("tree/file link"), precious);
        File.CreateSymbolicLink(Folder.PathOf("tree/dangling"), "nowhere");
        Directory.CreateSymbolicLink(Folder.PathOf("tree/deep/folder link"), Folder.PathOf("outside"));
        Directory.CreateSymbolicLink(Folder.PathOf("top link"), Folder.PathOf("outside"));

        // The trailing slash makes the system resolve the link to its target folder, yet only the
        // link itself may go.
        Assert.True(GameUtility.SafeClearDir(Folder.PathOf("tree")) && GameUtility.SafeDeleteDir(Folder.PathOf("top link/")));

        Assert.Equal(["outside/precious"], FilesIn(""));
        // Clearing empties the folder but keeps it; GetFileSystemEntries would throw if it were
        // gone.
        Assert.Empty(Directory.GetFileSystemEntries(Folder.PathOf("tree")));
        Assert.True(new FileInfo(precious).IsReadOnly);
    }

    [Fact]
    public void Listings_go_deep_and_ignore_the_case_of_extensions()
    {
        Array.ForEach(["A.PNG", "deep/b.png", "deep/c.txt", "plain"], name => Folder.Write(name, ""));

        Assert.Equal(["A.PNG", "b.png"], Names(GameUtility.GetSpecifyFilesInFolder(Folder.Path, [".png"])));
        // Exclusion inverts the filter, so a file without an extension is listed too.
        Assert.Equal(["c.txt", "plain"], Names(GameUtility.GetSpecifyFilesInFolder(Folder.Path, [".png"], exclude: true)));
        // A single string is taken as a name pattern, unlike the array, which holds extensions.
        Assert.Equal(["c.txt"], Names(GameUtility.GetSpecifyFilesInFolder(Folder.Path, "c.*")));
        Assert.Equal(["deep"], Names(GameUtility.GetAllDirsInFolder(Folder.Path)));
        Assert.Null(GameUtility.GetAllFilesInFolder(""));

        // Sorting by ordinal makes the comparison independent of the order in which the file
        // system lists entries.
        static IEnumerable<string?> Names(string[]? paths) => paths!.Select(Path.GetFileName).Order(StringComparer.Ordinal);
    }

    /// <summary>
    /// Backslashes and the folder's own trailing slash must not matter. Only the first occurrence
    /// is replaced, and "content-old" merely shares a prefix, so it gives null.
    /// </summary>
    [Theory]
    [InlineData(@"\game\content\Datas\a.json", "Assets/Datas/a.json")]
    [InlineData("/game/content", "Assets")]
    [InlineData("/game/content/copy/game/content/a", "Assets/copy/game/content/a")]
    [InlineData("/game/content-old/a", null)]
    public void Only_a_leading_whole_data_folder_becomes_assets(string path, string? assetPath)
    {
        // FullPathToAssetPath is static and takes no folder, so a second rig supplies the fixed
        // data folder for this test.
        using var rig = new EngineRig(new RuntimeOptions { DataFolder = "/game/content/" });

        Assert.Equal(assetPath, GameUtility.FullPathToAssetPath(path));
    }
}
