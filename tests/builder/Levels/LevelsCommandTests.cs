/*
 * Runs the builder's levels command in process against an empty temporary content folder. The
 * tests compare what it makes with the committed files, look at what becomes of a file it
 * replaces, and check that a bad number stops it. The test framework makes a new instance for each
 * test, so the folder and the writers start empty, but within a test the writers gather the output
 * of each Run.
 */
using Quayside.Tools;

namespace Quayside.Builder.Tests;

public sealed class LevelsCommandTests : IDisposable
{
    private readonly TempFolder _content = new();
    private readonly StringWriter _output = new();
    private readonly StringWriter _error = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void The_committed_files_are_made_again_byte_for_byte()
    {
        // The tutorial, a plain level, and one with hidden colours, a cabin and a belt.
        Assert.Equal(0, Run("1", "3", "38"));

        var files = Directory.GetFiles(_content.Path, "*", SearchOption.AllDirectories);
        Assert.Equal(["Level1", "Level25", "Level26"], files.Select(Path.GetFileNameWithoutExtension).Distinct().Order());
        // Three levels with two files each, the level and its queue, which share a name. That is
        // why the names above are made distinct first.
        Assert.Equal(6, files.Length);
        Assert.All(files, file => Assert.Equal(
            File.ReadAllText(Path.Combine(Repository.Content, Path.GetRelativePath(_content.Path, file))),
            File.ReadAllText(file)));
        // Recipes counts from 0, so level 38 is at 37.
        Assert.Contains(Campaign.Recipes[37].Name, _output.ToString());
    }

    [Fact]
    public void A_level_made_again_keeps_a_file_that_held_another_and_leaves_an_identical_one_alone()
    {
        // The third level in the order of play is file 25.
        var (level, queue) = (_content.PathOf(Level25("Level")), _content.PathOf(Level25("Guest")));
        Assert.Equal(0, Run("3"));
        var made = File.ReadAllBytes(level);
        // Only the level file is altered. The queue file still holds what the second run will
        // make, so no copy of it may appear.
        File.WriteAllText(level, "by hand");

        Assert.Equal(0, Run("3"));

        Assert.Equal(made, File.ReadAllBytes(level));
        Assert.Equal("by hand", File.ReadAllText(Exports.KeptCopy(level)));
        Assert.False(File.Exists(Exports.KeptCopy(queue)));
        var lines = _output.ToString().Split(Environment.NewLine);
        // The output holds both runs, so the first one, which had nothing to replace, must not
        // have printed such a line either.
        var kept = Assert.Single(lines, line => line.StartsWith("Wrote", StringComparison.Ordinal));
        Assert.Equal($"Wrote {level}; the previous one is in {level}.previous", kept);
    }

    [Fact]
    public void An_unknown_level_is_refused_before_anything_is_written()
    {
        // Level 3 exists and is named first, so an empty folder afterwards shows that the whole
        // list is checked before any level is made.
        Assert.Equal(1, Run("3", "51"));

        Assert.Contains("no level 51", _error.ToString());
        // Counts folders too, so not even an empty one may be left behind.
        Assert.Empty(Directory.GetFileSystemEntries(_content.Path));
    }

    private static string Level25(string kind) => $"Resources_moved/Datas/{kind}/Level25.json";

    private int Run(params string[] levels) =>
        BuilderCommand.Run(["levels", "--content", _content.Path, "--only", .. levels], _output, _error);
}
