using Quayside.Game;

namespace Quayside.Testing;

/// <summary>The shipped keyed files, with some replaced or taken away.</summary>
public sealed class ContentOverlay : IAssetSource
{
    private readonly FolderSource _shipped = new(Path.Combine(Repository.Content, GameApp.KeyedFolder));
    private readonly Dictionary<string, byte[]?> _replaced = [];
    private FolderSource? _real;

    public ContentOverlay Put(string address, string text) => Put(address, System.Text.Encoding.UTF8.GetBytes(text));

    public ContentOverlay Put(string address, byte[]? bytes)
    {
        _replaced[address] = bytes;
        return this;
    }

    public ContentOverlay Put(int fileNumber, TestLevel level) =>
        Put(DataMgr.LevelUrl(fileNumber), level.LevelJson).Put(DataMgr.GuestUrl(fileNumber), level.GuestJson);

    public ContentOverlay Remove(string address) => Put(address, bytes: null);

    /// <summary>Lets the files below a real folder stand over all others, for what only a real folder can hold.</summary>
    public ContentOverlay Over(string folder)
    {
        _real = new FolderSource(folder);
        return this;
    }

    public byte[]? Read(string address) =>
        _real?.Read(address) ?? (_replaced.TryGetValue(address, out var bytes) ? bytes : _shipped.Read(address));
}
