namespace Quayside.Engine;

/// <summary>The two places that assets come from.</summary>
public static class Assets
{
    /// <summary>The keyed store, which the game loads from asynchronously.</summary>
    public static AssetStore Keyed => Runtime.Current.KeyedStore;

    /// <summary>The built-in resources, which are at hand at once.</summary>
    public static AssetStore BuiltIn => Runtime.Current.BuiltInStore;
}
