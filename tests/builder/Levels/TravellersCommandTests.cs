/*
 * Runs the builder's travellers command for level 3 in a temporary content folder, where it turns
 * a text table with one colour number to a line into the level's queue file. The good cases check
 * the queue and the copy kept of the one it replaces. The bad ones check for exit code 1, a
 * message that names the trouble, and an old queue file left as it was. The table is named by the
 * level's place in the order of play, the queue by the file that place maps to.
 */
using Quayside.Game;
using Quayside.Tools;

namespace Quayside.Builder.Tests;

public sealed class TravellersCommandTests : IDisposable
{
    private readonly TempFolder _content = new();
    private readonly StringWriter _error = new();

    // The third level in the order of play is file 25.
    private string QueueFile => _content.PathOf("Resources_moved/Datas/Guest/Level25.json");

    public void Dispose() => _content.Dispose();

    [Fact]
    public void The_table_becomes_the_queue_of_the_file_that_the_level_maps_to()
    {
        // A byte order mark, both kinds of line ending and a blank last line, none of which may
        // turn into a traveller or a complaint.
        _content.Write("Excel/排序游客表3.txt", "\uFEFF1\r\n8\n2\n\n");

        Assert.Equal(0, Convert());

        // The file holds a list with a single entry, whose guestID keeps the order of the table's
        // lines.
        Assert.Equal([1, 8, 2], Assert.Single(GameJson.Read<List<GuestLevelData>>(File.ReadAllText(QueueFile))!).guestID);
    }

    [Fact]
    public void The_queue_that_it_replaces_is_kept_beside_it_and_the_same_queue_again_leaves_that_copy_alone()
    {
        _content.Write(QueueFile, "shipped");
        _content.Write("Excel/排序游客表3.txt", "1\n8\n2\n");
        var output = new StringWriter();

        Assert.Equal(0, Convert(output));
        var made = File.ReadAllBytes(QueueFile);
        // By now the queue file holds what this run would write. Were it kept again, the copy
        // would lose "shipped".
        Assert.Equal(0, Convert(output));

        Assert.Equal(made, File.ReadAllBytes(QueueFile));
        Assert.Equal("shipped", File.ReadAllText(Exports.KeptCopy(QueueFile)));
        // Both runs report the write, but only the first one names a previous file.
        Assert.Equal(
            [
                $"Wrote the 3 travellers of level 3 to {QueueFile}; the previous one is in {QueueFile}.previous",
                $"Wrote the 3 travellers of level 3 to {QueueFile}",
            ],
            output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    [Theory]
    [InlineData(null, "排序游客表3.txt")]
    [InlineData("", "no travellers")]
    [InlineData("1\n9\n", "line 2")]
    [InlineData("Red\n", "\"Red\"")]
    public void A_bad_table_is_named_and_the_old_queue_is_kept(string? table, string complaint)
    {
        _content.Write(QueueFile, "old");
        // Null stands for a missing file and is not the same case as the empty table.
        if (table is not null)
            _content.Write("Excel/排序游客表3.txt", table);

        Assert.Equal(1, Convert());

        Assert.Contains(complaint, _error.ToString());
        Assert.Equal("old", File.ReadAllText(QueueFile));
    }

    /// <summary>
    /// Opening a pipe that has no writer blocks, and an endless file never reaches its end, so the
    /// command has to look at what the file is before it reads it through.
    /// </summary>
    [LinuxTheory]
    [InlineData(OddFile.Pipe, "it is not a regular file")]
    [InlineData(OddFile.Endless, "it is not a regular file")]
    [InlineData(OddFile.TooLong, "it is larger than 1 MiB")]
    public void A_table_that_is_no_regular_file_of_a_sane_size_is_named_and_the_old_queue_is_kept(OddFile kind, string reason)
    {
        _content.Write(QueueFile, "old");
        var table = OddFiles.Make(_content.PathOf("Excel/排序游客表3.txt"), kind);

        Assert.Equal(1, Convert());

        // The whole message is compared, so nothing else may be written to the error output.
        Assert.Equal($"Cannot read {table}: {reason}.", _error.ToString().TrimEnd());
        Assert.Equal("old", File.ReadAllText(QueueFile));
    }

    [LinuxFact]
    public void A_queue_file_that_is_no_regular_file_is_named_and_left_as_it_is()
    {
        _content.Write("Excel/排序游客表3.txt", "1\n8\n2\n");
        // Here the table is good and the trouble is the old queue, which cannot be copied aside
        // and so must not be replaced.
        OddFiles.Make(QueueFile, OddFile.Pipe);

        Assert.Equal(1, Convert());

        Assert.Equal($"Cannot keep {QueueFile} before replacing it: it is not a regular file", _error.ToString().TrimEnd());
        // Neither a kept copy nor a half-written file may remain beside it.
        Assert.Equal(["Level25.json"], Directory.GetFileSystemEntries(Path.GetDirectoryName(QueueFile)!).Select(Path.GetFileName));
    }

    private int Convert(TextWriter? output = null) =>
        BuilderCommand.Run(["travellers", "3", "--content", _content.Path], output ?? TextWriter.Null, _error);
}
