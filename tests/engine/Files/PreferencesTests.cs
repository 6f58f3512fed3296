/*
 * Drives Preferences against real files in a temporary folder and checks what is on disk
 * afterwards: values, kept copies, links, permissions and owners, along with the log lines. The
 * usual path is to lay out SaveFile in some state, open it, change a value, call Flush and open
 * the path again, so that the last assertion reads the disk and not the first store's memory.
 * Where an EngineRig is used, the frame loop has to do the saving and Flush is not called. xUnit
 * builds a new instance for each test case, so folder, log and the numbering of kept copies start
 * empty each time.
 */
using System.Runtime.Versioning;

namespace Quayside.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogRecorder _log = new();

    /// <summary>
    /// Mode 0600. It is narrower than what a new file gets under a common umask, so a save or copy
    /// written without carrying the mode over fails the comparison.
    /// </summary>
    private const UnixFileMode PlayerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private string SaveFile => _folder.PathOf("save/preferences.json");

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Values_are_on_disk_at_the_end_of_the_frame_in_which_they_changed()
    {
        using var rig = new EngineRig(new RuntimeOptions { Preferences = Preferences.Open(SaveFile) });
        var store = Preferences.Current;
        store.SetInt("level", 7);
        store.SetFloat("volume", 2);
        store.SetString("album", """{"杭州":[]}""");
        store.SetInt("gone", 1);
        store.Delete("gone");
        // No Flush here: the end of this one frame has to write the file. "gone" was set and
        // deleted within the same frame, so it must not reach the disk.
        rig.Step();

        var again = Preferences.Open(SaveFile);
        Assert.Equal(
            (7, 2, """{"杭州":[]}""", false),
            (again.GetInt("level"), again.GetFloat("volume"), again.GetString("album"), again.Has("gone")));

        // The missing file serves as a probe. Level is 7 already, so setting 7 again is no change,
        // and a frame without changes must not write the file anew.
        File.Delete(SaveFile);
        store.SetInt("level", 7);
        rig.Step();
        Assert.False(File.Exists(SaveFile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"level": 7""")]
    [InlineData("null")]
    [InlineData("[7]")]
    [InlineData("""{"level": 7, "level": 8}""")]
    public void A_damaged_file_is_kept_aside_without_replacing_an_earlier_one(string text)
    {
        // Takes the first number, so the copy made below has to move on to damaged-2. This call
        // also creates the save folder, which the plain File.WriteAllText after it needs.
        _folder.Write("save/preferences.json.damaged-1", "earlier");
        File.WriteAllText(SaveFile, text);

        var store = Preferences.Open(SaveFile);
        // Nothing may be salvaged from the damaged text: the fallback 1 gives 2, whereas a 7 read
        // from the truncated case would give 8.
        store.SetInt("level", store.GetInt("level", 1) + 1);
        store.Flush();

        Assert.Contains($"{SaveFile}.damaged-2", Assert.Single(_log.Errors));
        Assert.Equal(("earlier", text), (File.ReadAllText($"{SaveFile}.damaged-1"), File.ReadAllText($"{SaveFile}.damaged-2")));
        Assert.Equal(2, Preferences.Open(SaveFile).GetInt("level"));
    }

    /// <summary>
    /// None of these can be read as an int, a float or a string. 1e99 is a valid JSON number, but
    /// it is beyond the range of both number types and is not a string.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("1e99")]
    public void An_unusable_value_gives_the_fallback_and_spoils_no_other(string json)
    {
        var store = Preferences.Open(_folder.Write("save/preferences.json", $$"""{"odd": {{json}}, "level": 7}"""));

        Assert.Equal((3, 4, "fallback"), (store.GetInt("odd", 3), store.GetFloat("odd", 4), store.GetString("odd", "fallback")));
        Assert.Contains("odd", _log.Warnings[0]);
        // Level must still be 7 beside the odd value, so that 7 + 1 is saved as 8. Had the whole
        // file been treated as damaged, the result would be 1.
        store.SetInt("level", store.GetInt("level") + 1);
        store.Flush();

        Assert.Equal(8, Preferences.Open(SaveFile).GetInt("level"));
    }

    [Fact]
    public void Unusable_values_are_dropped_after_one_copy_of_the_file_as_it_was_is_kept_beside_it()
    {
        _folder.Write("save/preferences.json.damaged-1", "earlier");
        // A byte order mark, such as some editors leave, is kept in the copy too.
        byte[] asRead = [0xEF, 0xBB, 0xBF, .. """{"level": "seven", "album": 12, "volume": 0.5}"""u8];
        File.WriteAllBytes(SaveFile, asRead);
        var store = Preferences.Open(SaveFile);

        Assert.Equal((1, "{}", 0.5f), (store.GetInt("level", 1), store.GetString("album", "{}"), store.GetFloat("volume")));
        // Reading the same values again gives the fallbacks without further warnings; the
        // Assert.Collection below accepts exactly two, one for each key.
        Assert.Equal((1, "{}"), (store.GetInt("level", 1), store.GetString("album", "{}")));
        // No value was set, yet this flush must rewrite the file: having met unusable values is
        // reason enough, as the missing keys at the end show.
        store.Flush();

        var kept = $"{SaveFile}.damaged-2";
        Assert.Collection(
            _log.Warnings,
            warning => Assert.True(warning.Contains("level") && warning.Contains(kept), warning),
            warning => Assert.True(warning.Contains("album") && warning.Contains(kept), warning));
        Assert.Equal(asRead, File.ReadAllBytes(kept));
        // The save, the earlier copy and one new copy. Two unusable values share damaged-2, so a
        // copy for each value would make four files.
        Assert.Equal(3, Directory.GetFiles(_folder.PathOf("save")).Length);
        var again = Preferences.Open(SaveFile);
        Assert.Equal((false, false, 0.5f), (again.Has("level"), again.Has("album"), again.GetFloat("volume")));
    }

    [Fact]
    public void A_value_whose_file_cannot_be_kept_aside_leaves_the_file_as_it_was()
    {
        const string AsRead = """{"level": "seven", "volume": 0.5}""";

        // A name with no room left for the ending of a kept copy.
        var file = _folder.Write($"save/{new string('p', 245)}.json", AsRead);
        var store = Preferences.Open(file);

        Assert.Equal(1, store.GetInt("level", 1));
        // A real change to a sound value. Writing it would drop "seven" with no copy of it left
        // anywhere, so the flush must leave the file alone.
        store.SetFloat("volume", 1);
        store.Flush();

        Assert.Contains("nothing will be saved", Assert.Single(_log.Errors));
        Assert.Equal(AsRead, File.ReadAllText(file));
    }

    [LinuxTheory]
    [InlineData(OddFile.Pipe)]
    [InlineData(OddFile.Endless)]
    [InlineData(OddFile.TooLong)]
    public void A_save_that_is_no_regular_file_of_a_sane_size_is_kept_aside_as_it_is_and_the_values_start_afresh(OddFile kind)
    {
        // Taken before the store opens the path, since opening moves the odd file away from there.
        var asItWas = Describe(OddFiles.Make(SaveFile, kind, FileLimits.Save));

        var store = Preferences.Open(SaveFile);
        Assert.Equal(1, store.GetInt("level", 1));
        store.SetInt("level", 2);
        store.Flush();

        var kept = $"{SaveFile}.damaged-1";
        Assert.Contains($"{SaveFile} is damaged and was kept as {kept}", Assert.Single(_log.Errors));
        Assert.Equal(asItWas, Describe(kept));
        Assert.Equal(2, Preferences.Open(SaveFile).GetInt("level"));

        // Describes a file without reading its contents, because a pipe without a writer would
        // block and an endless file would never finish. A regular file is told by its length,
        // anything else by its type and by the link target, if it has one.
        static string Describe(string path) => FileType.Of(path) is var type && type == FileType.Kind.Regular
            ? $"{type} of {new FileInfo(path).Length} bytes"
            : $"{type} {new FileInfo(path).LinkTarget}";
    }

    [LinuxFact]
    public void A_save_that_is_a_link_is_saved_in_the_file_that_it_leads_to_and_stays_a_link()
    {
        var target = _folder.Write("synced/preferences.json", """{"level": 3}""");
        Directory.CreateDirectory(_folder.PathOf("save"));
        File.CreateSymbolicLink(SaveFile, target);

        var store = Preferences.Open(SaveFile);
        // Two rounds, 3 to 4 to 5, since the second one depends on the link having survived the
        // first. A save that put a regular file in the link's place would leave the target at 3.
        store.SetInt("level", store.GetInt("level") + 1);
        store.Flush();
        store.SetInt("level", store.GetInt("level") + 1);
        store.Flush();

        Assert.Empty(_log.Errors);
        Assert.Equal(target, new FileInfo(SaveFile).LinkTarget);
        Assert.Equal(5, Preferences.Open(target).GetInt("level"));
        // With one entry in each folder, neither a draft nor a kept copy was left beside the link
        // or beside its target.
        Assert.Equal([SaveFile], Directory.GetFileSystemEntries(_folder.PathOf("save")));
        Assert.Equal([target], Directory.GetFileSystemEntries(_folder.PathOf("synced")));
    }

    [LinuxTheory]
    [InlineData("half a file")]
    [InlineData("too long")]
    [SupportedOSPlatform("linux")]
    public void A_damaged_save_behind_a_link_is_copied_aside_beside_its_file_and_the_fresh_save_goes_through_the_link(
        string damage)
    {
        var target = _folder.PathOf("synced/preferences.json");
        if (damage == "too long")
            OddFiles.Make(target, OddFile.TooLong, FileLimits.Save);
        else
            _folder.Write("synced/preferences.json", """{"curLevel": 2, "collectedItemDict": "{\"杭""");
        var damaged = File.ReadAllBytes(target);
        File.SetUnixFileMode(target, PlayerOnly);
        Directory.CreateDirectory(_folder.PathOf("save"));
        File.CreateSymbolicLink(SaveFile, target);

        // Written through the link at once, with nothing changed: the damaged file must not stay there to be kept again.
        Preferences.Open(SaveFile).Flush();
        // This opening must find a sound file. If the flush above had left the damaged one, a
        // second error and a damaged-2 would appear, and the assertions below allow neither.
        var store = Preferences.Open(SaveFile);
        store.SetInt("level", 2);
        store.Flush();

        var kept = $"{target}.damaged-1";
        Assert.StartsWith($"The save file {SaveFile} is damaged and was kept as {kept}; starting afresh.", Assert.Single(_log.Errors));
        Assert.Equal(target, new FileInfo(SaveFile).LinkTarget);
        Assert.Equal([SaveFile], Directory.GetFileSystemEntries(_folder.PathOf("save")));
        // A regular file with the same bytes shows that the contents were copied, not that the
        // link itself was renamed.
        Assert.Equal(FileType.Kind.Regular, FileType.Of(kept));
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        Assert.Equal(2, Preferences.Open(target).GetInt("level"));
        // Sorted because the order of directory entries is not guaranteed. The target's path is
        // the beginning of the kept one's, so it comes first.
        Assert.Equal([target, kept], Directory.GetFileSystemEntries(_folder.PathOf("synced")).Order());
        Assert.Equal((PlayerOnly, PlayerOnly), (File.GetUnixFileMode(target), File.GetUnixFileMode(kept)));
    }

    [LinuxTheory]
    [InlineData("a plain save")]
    [InlineData("a save behind a link")]
    [SupportedOSPlatform("linux")]
    public void A_save_and_the_copy_kept_of_an_unusable_value_keep_the_permissions_of_the_file_they_replace(string kind)
    {
        var file = _folder.Write(kind == "a plain save" ? "save/preferences.json" : "synced/preferences.json",
            """{"level": "seven", "volume": 0.5}""");
        File.SetUnixFileMode(file, PlayerOnly);
        if (file != SaveFile)
        {
            Directory.CreateDirectory(_folder.PathOf("save"));
            File.CreateSymbolicLink(SaveFile, file);
        }

        var store = Preferences.Open(SaveFile);
        // Reading "seven" is what causes the copy to be kept; the fallback 1 then makes 2, which
        // is the change that gets saved.
        store.SetInt("level", store.GetInt("level", 1) + 1);
        store.Flush();

        var kept = $"{file}.damaged-1";
        Assert.Contains(kept, Assert.Single(_log.Warnings));
        Assert.Equal(2, Preferences.Open(SaveFile).GetInt("level"));
        Assert.Equal((PlayerOnly, PlayerOnly), (File.GetUnixFileMode(file), File.GetUnixFileMode(kept)));
    }

    [SuperuserTheory]
    [InlineData("a plain save with an unusable value")]
    [InlineData("a damaged save behind a link")]
    [SupportedOSPlatform("linux")]
    public void A_save_and_its_kept_copy_stay_their_player_s_after_a_run_as_the_superuser(string kind)
    {
        // The two numbers differ, so mixing them up would fail the comparison of owners below.
        var player = new FileType.Owner(4321, 4322);
        const UnixFileMode Shared = PlayerOnly | UnixFileMode.GroupRead;
        var file = kind == "a plain save with an unusable value"
            ? _folder.Write("save/preferences.json", """{"level": "seven"}""")
            : _folder.Write("synced/preferences.json", """{"level": 7""");
        if (file != SaveFile)
        {
            Directory.CreateDirectory(_folder.PathOf("save"));
            File.CreateSymbolicLink(SaveFile, file);
        }

        File.SetUnixFileMode(file, Shared);
        Superuser.Give(file, player);

        var store = Preferences.Open(SaveFile);
        // Both cases arrive at 2: an unusable "seven" gives the fallback 1, and so does the empty
        // store that follows a damaged file.
        store.SetInt("level", store.GetInt("level", 1) + 1);
        store.Flush();

        var kept = $"{file}.damaged-1";
        Assert.Equal(2, Preferences.Open(SaveFile).GetInt("level"));
        // Files created by the superuser belong to the superuser by default, so both the new save
        // and the copy have to be handed to the owner of the file they came from.
        Assert.Equal((player, player), (FileType.OwnerOf(file), FileType.OwnerOf(kept)));
        Assert.Equal((Shared, Shared), (File.GetUnixFileMode(file), File.GetUnixFileMode(kept)));
    }

    [SuperuserTheory]
    [InlineData("a folder that cannot be written", "is denied")]
    [InlineData("a full disk", "No space left on device")]
    public void A_damaged_save_that_cannot_be_copied_aside_leaves_no_copy_is_told_as_such_and_is_not_written_over(
        string obstacle, string reason)
    {
        var synced = _folder.PathOf("synced");
        // Has to be in place before the target is written, so that the file lands on it. A copy
        // would need twice 40 KiB, more than the 64 KiB there are. In the other case disk is null,
        // which using passes over.
        using var disk = obstacle == "a full disk" ? Superuser.SmallDisk(synced, 64 * 1024) : null;

        // Room on the small disk for it, but not for a copy of it beside it.
        var damaged = $$"""{"level": 7, "note": "{{new string('x', 40 * 1024)}}""";
        var target = _folder.Write("synced/preferences.json", damaged);
        Directory.CreateDirectory(_folder.PathOf("save"));
        File.CreateSymbolicLink(SaveFile, target);
        // Only now, after the target exists, because an immutable folder takes no new files.
        // Ordinary permissions would not do as an obstacle, since the superuser is not bound by
        // them.
        if (obstacle == "a folder that cannot be written")
            Superuser.Immutable(synced, on: true);
        try
        {
            var store = Preferences.Open(SaveFile);
            store.SetInt("level", 1);
            store.Flush();

            var line = Assert.Single(_log.Errors);
            Assert.StartsWith(
                $"The save file {SaveFile} is damaged and cannot be kept aside, so nothing will be saved in this run: ", line);
            Assert.Contains(reason, line);
            Assert.Equal(Preferences.Step.KeepingDamaged, store.TakeNewFailure()?.At);
            // A copy broken off half-way has to be removed again, or it would show up here beside
            // the target.
            Assert.Equal([target], Directory.GetFileSystemEntries(synced));
            Assert.Equal(damaged, File.ReadAllText(target));
        }
        finally
        {
            // Undone even when an assertion fails, as the temporary folder could not be deleted
            // otherwise.
            if (obstacle == "a folder that cannot be written")
                Superuser.Immutable(synced, on: false);
        }
    }

    [LinuxTheory]
    [InlineData("nowhere", "missing")]
    [InlineData("a folder", "not a regular file")]
    public void A_save_that_is_a_link_to_no_regular_file_is_told_once_and_left_as_it_is(string leadsTo, string reason)
    {
        var target = _folder.PathOf("synced/preferences.json");
        // Writing a file below the target's path turns the target itself into a folder. In the
        // other case nothing is created and the link dangles.
        if (leadsTo == "a folder")
            _folder.Write("synced/preferences.json/kept.txt", "a folder where the file should be");
        Directory.CreateDirectory(_folder.PathOf("save"));
        File.CreateSymbolicLink(SaveFile, target);

        var store = Preferences.Open(SaveFile);
        store.SetInt("level", 2);
        store.Flush();
        // A second change makes the store try again; comparing the whole error list then proves
        // that the repeated failure adds no line.
        store.SetInt("level", 3);
        store.Flush();

        Assert.Equal([$"Cannot write the save file {SaveFile}: it is a link to {target}, which is {reason}"], _log.Errors);
        Assert.Equal(target, new FileInfo(SaveFile).LinkTarget);
        Assert.Equal([SaveFile], Directory.GetFileSystemEntries(_folder.PathOf("save")));
        // Null stands for nothing at the target, so a save that created the missing file would
        // give [target] instead and fail.
        Assert.Equal(leadsTo == "a folder" ? [Path.Combine(target, "kept.txt")] : null,
            Directory.Exists(target) ? Directory.GetFileSystemEntries(target) : Path.Exists(target) ? [target] : null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_failed_is_logged_once_and_lands_within_a_second_of_the_folder_coming_back_or_at_the_end(
        bool quitAtOnce)
    {
        var obstacle = _folder.Write("save", "a file where the folder should be");
        using var rig = new EngineRig(new RuntimeOptions { Preferences = Preferences.Open(SaveFile) });
        // Each round changes the value and then runs for two seconds, so saving fails over and
        // over, and the single error below shows that repeats stay silent.
        for (var level = 1; level <= 3; level++)
        {
            Preferences.Current.SetInt("level", level);
            rig.RunFor(2);
        }

        Assert.Contains($"Cannot write the save file {SaveFile}", Assert.Single(_log.Errors));
        File.Delete(obstacle);
        // No value changes after the obstacle is gone, so the store itself must still remember the
        // unsaved level 3. Quitting has to write it during Dispose, which using calls once more at
        // the end; otherwise a retry has 1.1 seconds, one second and some slack.
        if (quitAtOnce)
            rig.Dispose();
        else
            rig.RunUntil(() => File.Exists(SaveFile), limitSeconds: 1.1f);

        Assert.Equal(3, Preferences.Open(SaveFile).GetInt("level"));
        Assert.Equal([SaveFile], Directory.GetFileSystemEntries(_folder.PathOf("save")));
    }

    [Fact]
    public void A_write_that_cannot_be_completed_leaves_what_was_there_and_no_draft()
    {
        var inTheWay = _folder.Write("save/preferences.json/kept.txt", "a folder where the file should be");
        // Opening a path that is a folder logs no error by itself: the only one allowed below is
        // about writing.
        var store = Preferences.Open(SaveFile);

        store.SetInt("level", 8);
        store.Flush();

        Assert.Contains($"Cannot write the save file {SaveFile}", Assert.Single(_log.Errors));
        Assert.Equal([SaveFile], Directory.GetFileSystemEntries(_folder.PathOf("save")));
        Assert.Equal([inTheWay], Directory.GetFileSystemEntries(SaveFile));
    }

    [Fact]
    public void A_draft_name_that_is_taken_does_not_stop_the_save()
    {
        var taken = _folder.Write("save/preferences.json.tmp/kept.txt", "a folder where the draft goes");
        var store = Preferences.Open(SaveFile);

        store.SetInt("level", 8);
        store.Flush();
        // Saves twice, so that whatever the first save used in place of the taken draft name
        // cannot stand in the way of the second.
        store.SetInt("level", 9);
        store.Flush();

        Assert.Empty(_log.Errors);
        Assert.Equal(9, Preferences.Open(SaveFile).GetInt("level"));
        Assert.Equal(
            [SaveFile, Path.GetDirectoryName(taken)],
            Directory.GetFileSystemEntries(_folder.PathOf("save")).Order());
    }
}
