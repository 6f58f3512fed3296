namespace Quayside.Game;

public static partial class DataMgr
{
    private const string RemoteOrderPath = "/orbvale31/QDLN/Quillmoor/LevelConfigData.json";
    private const string Https = "https://";

    // The tutorial, and one level to cycle over.
    private const int ShortestOrder = 2;

    // A list of level numbers, with room to spare; a host that sends more is not sending an order.
    private const int LongestOrderBytes = 1024 * 1024;

    /// <summary>The level order: the file number of each player level in turn.</summary>
    public static List<int> realLevelList = BuiltInOrder();

    /// <summary>
    /// The file number of a player level, from 1. Past its end the order cycles, without its first entry, the tutorial.
    /// </summary>
    public static int GetRealLevel(int playerLevel)
    {
        var (index, count) = (playerLevel - 1, realLevelList.Count);
        return realLevelList[index < count ? index : (index - count) % (count - 1) + 1];
    }

    /// <summary>
    /// Fetches the level order from the content host, if one is set, and puts it in force. A fetch that fails, runs out of
    /// time or size, or brings an unplayable order is logged and changes nothing.
    /// </summary>
    public static async Promise LoadLevelConfigData()
    {
        if (Runtime.Current.Options.ContentHost is not { Length: > 0 } host)
            return;

        try
        {
            var address = RemoteOrderUrl(host);
            var answer = await Web.Get(address, LongestOrderBytes, Runtime.Current.Options.ContentHostTimeLimit);
            var body = TextFile.FromUtf8(LogText.Address(address), answer);
            realLevelList = Parse<List<int>>(body.Name, body, CheckOrder);
        }
        catch (AssetException failure)
        {
            Log.Error($"The level order stays as it is. {failure.Message}");
        }
    }

    private static List<int> BuiltInOrder() =>
    [
        1, 2, 25, 41, 34, 43, 30, 21, 20, 50, 37, 22, 24, 19, 35, 42, 3, 4, 5, 6, 7, 8, 9, 46, 47,
        48, 49, 10, 11, 12, 13, 14, 15, 16, 17, 18, 23, 26, 27, 28, 29, 31, 32, 33, 36, 38, 39, 40, 44, 45,
    ];

    /// <summary>
    /// Why the game asks a content host nothing, or null where it asks it for the level order: for what the player is
    /// told of it.
    /// </summary>
    public static string? ContentHostRefusal(string host) => Refusal(host, out _);

    private static Uri RemoteOrderUrl(string host) => Refusal(host, out var root) is { } refusal
        ? throw new AssetException(LogText.Address(host), refusal)
        : new Uri(root!, RemoteOrderPath);

    private static string? Refusal(string host, out Uri? root)
    {
        if (!Uri.TryCreate(host.Contains("://") ? host : Https + host, UriKind.Absolute, out root)
            || root.Scheme != Uri.UriSchemeHttps)
        {
            return "the content host must be a host name or an HTTPS address";
        }

        // "https://user:2024#pw@host" is an address of the host "user", and the rest of the password its fragment: asked,
        // it would send a part of the password to another host, and its lines would show it.
        if (host.Contains('@') && root.UserInfo.Length == 0)
        {
            return "an \"@\" stands after its host, so a password in it must have any \"/\", \"?\" or \"#\" written as "
                + "%2F, %3F or %23";
        }

        return null;
    }

    private static void CheckOrder(List<int> order)
    {
        if (order.Count < ShortestOrder)
            throw new InvalidDataException($"it has fewer than {ShortestOrder} levels");
        foreach (var address in order.Distinct().SelectMany(number => new[] { LevelUrl(number), GuestUrl(number) }))
        {
            if (Assets.Keyed.Find<TextFile>(address) is null)
                throw new InvalidDataException($"it names a level that lacks {address}");
        }
    }
}
