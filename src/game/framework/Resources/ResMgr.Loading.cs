namespace Quayside.Game;

public sealed partial class ResMgr
{
    /// <summary>The bundle that <see cref="LoadRemoteAB"/> fetched last.</summary>
    public static AssetArchive? resBundle;

    /// <summary>A built-in asset, or null.</summary>
    public static T? ABLoad<T>(string url)
        where T : class => Assets.BuiltIn.Find<T>(url);

    /// <summary>A keyed asset, with log lines about its load. Never rejected: a failed load gives null.</summary>
    public static Promise<T?> AssetLoadByKey<T>(string url)
        where T : class => OrNull(AssetLoadByKeyLogged<T>(url));

    /// <summary>
    /// A keyed asset, with the log lines of <see cref="AssetLoadByKey{T}"/>, but rejected with the store's failure, which
    /// says why a file that is there cannot be read.
    /// </summary>
    public static async Promise<T> AssetLoadByKeyLogged<T>(string url)
        where T : class
    {
        Log.Info($"aa load {url}");
        var asset = await AssetLoadByKeyAsync<T>(url);
        Log.Info($"aa load success{url}");
        return asset;
    }

    /// <summary>A keyed asset or null, without log lines. Nothing is placed, so only the address counts.</summary>
    public static Promise<T?> AssetGetByKey<T>(string url, Node? pa = null, Vector3 pos = default, bool isLocal = false)
        where T : class => LoadOrNull<T>(url);

    /// <summary>Starts a keyed load, so that the asset is at hand later.</summary>
    public static void PreLoad(string url) => LoadOrNull<object>(url).Done();

    /// <summary>A keyed asset. Rejected with the store's failure.</summary>
    public static Promise<T> AssetLoadByKeyAsync<T>(string url)
        where T : class => Assets.Keyed.LoadAsync<T>(url);

    /// <summary>Downloads a bundle into <see cref="resBundle"/>.</summary>
    public static Task LoadRemoteAB(string url)
    {
        return Download().ToTask();

        async Promise Download()
        {
            resBundle = new AssetArchive(await Web.Get(new Uri(url)));
            await TaskMgr.Delay(0.001f);
        }
    }

    /// <summary>A sprite of a whole built-in texture.</summary>
    public static Sprite LoadSprite(string url) => new(Assets.BuiltIn.Load<Texture>(url));

    /// <summary>A sprite of a whole keyed texture.</summary>
    public static async Promise<Sprite> LoadSpriteAsync(string url) => new(await AssetLoadByKeyAsync<Texture>(url));

    private static Promise<T?> LoadOrNull<T>(string url)
        where T : class => OrNull(AssetLoadByKeyAsync<T>(url));

    private static async Promise<T?> OrNull<T>(Promise<T> load)
        where T : class
    {
        try
        {
            return await load;
        }
        catch (AssetException)
        {
            return null;
        }
    }
}
