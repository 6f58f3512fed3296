using System.Text.RegularExpressions;

namespace Quayside.Editor;

/// <summary>Lists what the keyed store holds, for the pickers.</summary>
internal static partial class ContentFiles
{
    private const int LongestNumber = 10;

    public static IEnumerable<string> Templates =>
        Runtime.Current.Options.KeyedAssets.RegisteredAddresses.Where(address => address.EndsWith(".prefab")).Order();

    /// <summary>The addresses of the files below a folder of the store, with Level2 before Level10.</summary>
    public static IEnumerable<string> Below(string folder, string pattern)
    {
        var store = Path.Combine(Runtime.Current.Options.DataFolder, GameApp.KeyedFolder);
        var root = Path.Combine(store, folder);
        return (Directory.Exists(root) ? Directory.GetFiles(root, pattern, SearchOption.AllDirectories) : [])
            .Select(file => Path.GetRelativePath(store, file).Replace('\\', '/'))
            .OrderBy(address => Digits().Replace(address, number => number.Value.PadLeft(LongestNumber, '0')));
    }

    /// <summary>The asset as it is now; null, and a line in the log, when it cannot be read.</summary>
    public static T? Load<T>(string address)
        where T : class
    {
        try
        {
            return Assets.Keyed.Load<T>(address);
        }
        catch (AssetException failure)
        {
            Log.Error(failure.Message);
            return null;
        }
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
