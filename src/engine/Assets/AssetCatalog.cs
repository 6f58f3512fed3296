namespace Quayside.Engine;

/// <summary>What a store holds: things that code makes, by address, and behind them the files of a source.</summary>
public sealed class AssetCatalog(IAssetSource? files = null)
{
    private readonly Dictionary<string, Func<object>> _makers = [];

    public IReadOnlyCollection<string> RegisteredAddresses => _makers.Keys;

    /// <summary>Registers a material, scene or other asset that is made when it is first loaded.</summary>
    public AssetCatalog Add(string address, Func<object> make)
    {
        _makers[address] = make;
        return this;
    }

    public AssetCatalog AddTemplate(string address, Func<Node> build) => Add(address, () => new Template(build));

    /// <summary>The asset, or null when there is none. A file's address may leave out the extension of its kind.</summary>
    internal object? Make(string address, Type kind)
    {
        if (_makers.TryGetValue(address, out var make))
            return make();
        if (kind == typeof(SpriteSheet))
            return files is null ? null : SpriteSheet.Read(files, address);

        foreach (var extension in ExtensionsOf(kind))
        {
            if (files?.Read(address + extension) is { } bytes)
                return Decode(address + extension, bytes);
        }

        return null;
    }

    private static string[] ExtensionsOf(Type kind) =>
        kind == typeof(Texture) ? ["", ".png"]
        : kind == typeof(SoundFile) ? ["", ".mp3", ".wav"]
        : kind == typeof(TextFile) ? ["", ".json", ".txt"]
        : [""];

    private static object Decode(string address, byte[] bytes) => Path.GetExtension(address).ToLowerInvariant() switch
    {
        ".png" => Texture.FromPng(address, bytes),
        ".mp3" or ".wav" => new SoundFile(address, bytes),
        _ => TextFile.FromUtf8(address, bytes),
    };
}
