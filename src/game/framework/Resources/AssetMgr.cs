namespace Quayside.Game;

/// <summary>A registry of assets with reference counts. Keys and assets are matched by identity, not by equality.</summary>
public static class AssetMgr
{
    public static readonly List<AssetInfo> assetDatas = [];

    public static T? GetAsset<T>(object key)
        where T : class => assetDatas.Find(info => ReferenceEquals(info.key, key))?.asset as T;

    /// <summary>Lowers the count, and no more: the entry stays, and nothing is unloaded.</summary>
    public static void ReleaseAsset(object asset)
    {
        if (assetDatas.Find(info => ReferenceEquals(info.asset, asset)) is { } entry)
            entry.refCount--;
    }

    /// <summary>An entry of the registry.</summary>
    public sealed class AssetInfo(object key, object asset, int refCount)
    {
        public object key = key;
        public object asset = asset;
        public int refCount = refCount;
    }
}
