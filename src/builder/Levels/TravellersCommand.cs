/*
 * Turns one level's exported traveller table, a text file with a colour number on each line, into
 * that level's queue file. Create builds the command and sets Convert as its action. Convert
 * checks the level, gets the colours from ReadTable, which has ReadWhole fetch the bytes, and
 * hands them to LevelStore. The table is parsed in full before LevelStore is called, so a bad line
 * ends in a BuildException with no queue written.
 */
using System.CommandLine;
using Quayside.Engine;
using Quayside.Game;
using Quayside.Tools;

namespace Quayside.Builder;

/// <summary>
/// The <c>travellers</c> subcommand: turns the table that the editor's traveller exporter wrote into a queue file.
/// </summary>
internal static class TravellersCommand
{
    public static Command Create()
    {
        var level = new Argument<int>("level") { Description = "Its place in the order of play, as given to the exporter." };
        var command = new Command("travellers", "Turns an exported traveller table into the level's queue file.") { level };
        command.SetAction(arguments =>
            Convert(arguments.GetValue(level), Checkout.ContentFolder(arguments), arguments.InvocationConfiguration.Output));
        return command;
    }

    private static void Convert(int level, string contentFolder, TextWriter output)
    {
        if (level < 1)
            throw new BuildException($"There is no level {level}: levels are counted from 1.");
        var queue = ReadTable(Path.Combine(contentFolder, Exports.TravellerTable(level)));
        var (file, kept) = new LevelStore(contentFolder).WriteQueue(level, queue);
        var keeping = kept is null ? "" : $"; the previous one is in {kept}";
        output.WriteLine($"Wrote the {queue.Length} travellers of level {level} to {file}{keeping}");
    }

    private static byte[] ReadTable(string table)
    {
        var lines = TextFile.LinesOf(TextFile.FromUtf8(table, ReadWhole(table)).Text);
        byte[] queue = [.. lines.Index().Where(line => !string.IsNullOrWhiteSpace(line.Item)).Select(line =>
            byte.TryParse(line.Item, out var colour) && Enum.IsDefined((ColorTypeEnum)colour)
                ? colour
                : throw new BuildException($"{table}, line {line.Index + 1}: \"{line.Item}\" is not the number of a colour."))];
        return queue.Length > 0 ? queue : throw new BuildException($"{table} holds no travellers.");
    }

    // Whole, but only a regular file of a table's size: a pipe would hold the command, a device fill its memory.
    private static byte[] ReadWhole(string table)
    {
        try
        {
            // A null from the read becomes the advice to export first.
            return WholeFile.Read(table, FileLimits.Text)
                ?? throw new BuildException($"There is no {table}: export the level's travellers in the editor first.");
        }
        catch (InvalidDataException fault)
        {
            throw new BuildException($"Cannot read {table}: {fault.Message}.");
        }
    }
}
