using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Quayside.Tools;

/// <summary>
/// The files that the tools write, all below the application's data folder, and how the tools and the builder replace a
/// file that a designer may have made: what it held before is kept beside it.
/// </summary>
public static class Exports
{
    private const string TableFolder = "Excel";

    // No picker, loader or listing looks for this ending, so the game never takes a kept copy for a level or a page.
    private const string KeptEnding = ".previous";

    /// <summary>
    /// A file was written; the paths are from the data folder. The second is where the file that it replaced was kept,
    /// if there was one with other content.
    /// </summary>
    public static event Action<string, string?>? Written;

    public static string SeatTable(int level) => $"{TableFolder}/游客数量参照表{level}.txt";

    public static string TravellerTable(int level) => $"{TableFolder}/排序游客表{level}.txt";

    public static string TapOrder(int level) => $"{TableFolder}/船只点击顺序{level}.txt";

    /// <summary>In the keyed store, so that the game plays what is exported there at once.</summary>
    public static string InStore(string address) => $"{GameApp.KeyedFolder}/{address}";

    /// <summary>Where the last version of a file that an export replaced is kept: beside it, one for each file.</summary>
    public static string KeptCopy(string file) => file + KeptEnding;

    /// <summary>Whether writing the text would replace a file that holds something else.</summary>
    internal static bool WouldReplace(string file, string text) => Differs(Previous(file), Encode(text));

    /// <summary>
    /// Creates or replaces the file, as UTF-8 with a byte-order mark. A file with other content is first copied to
    /// <see cref="KeptCopy"/>, over the copy that an earlier export kept there, so that one step back is always possible.
    /// </summary>
    internal static void Write(string file, string text)
    {
        var kept = Replace(file, Encode(text));
        Written?.Invoke(file, kept);
    }

    /// <summary>
    /// Creates or replaces a file outside the data folder, such as one of the content folder that a command is given, with
    /// exactly these bytes. What it replaces is kept as an export keeps it. Gives the path of the kept copy, if the file
    /// held something else.
    /// </summary>
    public static string? WriteOutside(string path, byte[] bytes) => Replace(Path.GetFullPath(path), bytes);

    internal static void WriteTable<T>(string file, IEnumerable<T> rows) =>
        Write(file, string.Concat(rows.Select(row => $"{row}\n")));

    private static string? Replace(string file, byte[] bytes)
    {
        var previous = Previous(file);
        string? kept = null;
        if (Differs(previous, bytes))
        {
            // Kept before the file is replaced: if keeping fails, nothing has been lost.
            kept = KeptCopy(file);
            AtomicFile.Write(PathOf(kept), previous);
        }

        AtomicFile.Write(PathOf(file), bytes);
        return kept;
    }

    private static byte[]? Previous(string file)
    {
        try
        {
            return WholeFile.Read(PathOf(file), FileLimits.Of(file));
        }
        catch (InvalidDataException fault)
        {
            throw new InvalidDataException($"Cannot keep {file} before replacing it: {fault.Message}", fault);
        }
    }

    private static bool Differs([NotNullWhen(true)] byte[]? previous, byte[] bytes) =>
        previous is not null && !previous.AsSpan().SequenceEqual(bytes);

    // A full path is a file outside the data folder, which needs no running application to be found.
    private static string PathOf(string file) =>
        Path.IsPathFullyQualified(file) ? file : Path.Combine(Runtime.Current.Options.DataFolder, file);

    private static byte[] Encode(string text) => [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(text)];
}
