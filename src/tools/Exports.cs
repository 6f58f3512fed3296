using System.Text;

namespace Quayside.Tools;

/// <summary>The files that the tools write, all below the application's data folder.</summary>
public static class Exports
{
    private const string TableFolder = "Excel";

    /// <summary>A file was written; the path is from the data folder.</summary>
    public static event Action<string>? Written;

    public static string SeatTable(int level) => $"{TableFolder}/游客数量参照表{level}.txt";

    public static string TravellerTable(int level) => $"{TableFolder}/排序游客表{level}.txt";

    public static string TapOrder(int level) => $"{TableFolder}/船只点击顺序{level}.txt";

    /// <summary>In the keyed store, so that the game plays what is exported there at once.</summary>
    public static string InStore(string address) => $"{GameApp.KeyedFolder}/{address}";

    /// <summary>Creates or replaces the file, as UTF-8 with a byte-order mark.</summary>
    internal static void Write(string file, string text)
    {
        var path = Path.Combine(Runtime.Current.Options.DataFolder, file);
        AtomicFile.Write(path, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(text)]);
        Written?.Invoke(file);
    }

    internal static void WriteTable<T>(string file, IEnumerable<T> rows) =>
        Write(file, string.Concat(rows.Select(row => $"{row}\n")));
}
