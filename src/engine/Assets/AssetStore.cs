namespace Quayside.Engine;

/// <summary>
/// Loads assets by address and keeps them, except texts and sprite sheets: an edit of those counts at once. A file that
/// is refused is kept as refused the same way, so that it is read, and its refusal made, once.
/// Asynchronous loads finish in the order asked: the first of an address in a later frame, a repeat perhaps at once.
/// </summary>
public sealed class AssetStore
{
    private readonly AssetCatalog _catalog;
    private readonly Func<int>? _loadDelay;
    private readonly Dictionary<string, object> _loaded = [];
    private readonly Queue<(long DueFrame, Action Finish)> _pending = new();

    internal AssetStore(AssetCatalog catalog, Func<int>? loadDelay) => (_catalog, _loadDelay) = (catalog, loadDelay);

    /// <summary>The asset, or null when the store has none at that address.</summary>
    /// <exception cref="AssetException">It is there, but unreadable or of another kind.</exception>
    public T? Find<T>(string address)
        where T : class
    {
        // A picture's address is also that of its sheet.
        if (typeof(T) == typeof(SpriteSheet) || !_loaded.TryGetValue(address, out var asset))
        {
            asset = Make(address, typeof(T));
            if (asset is null)
                return null;
            if (asset is not (TextFile or SpriteSheet))
                _loaded[address] = asset;
        }
        else if (asset is AssetException refusal)
        {
            refusal.IsRepeated = true;
            throw refusal;
        }

        return asset as T ?? throw new AssetException(address, $"it is a {asset.GetType().Name}, not a {typeof(T).Name}");
    }

    /// <exception cref="AssetException">The asset is missing, unreadable or of another kind.</exception>
    public T Load<T>(string address)
        where T : class => Find<T>(address) ?? throw new AssetException(address, "there is no such asset");

    /// <summary>Rejected with an <see cref="AssetException"/> when the load fails.</summary>
    public Promise<T> LoadAsync<T>(string address)
        where T : class
    {
        var promise = new Promise<T>();
        var frames = (_loaded.ContainsKey(address) ? 0 : 1) + (_loadDelay?.Invoke() ?? 0);
        if (frames == 0 && _pending.Count == 0)
            Finish(promise, address);
        else
            Enqueue(promise, address, frames);
        return promise;
    }

    internal void FinishLoads()
    {
        while (_pending.TryPeek(out var load) && load.DueFrame <= Clock.Frame)
            _pending.Dequeue().Finish();
    }

    private void Enqueue<T>(Promise<T> promise, string address, int frames)
        where T : class => _pending.Enqueue((Clock.Frame + frames, () => Finish(promise, address)));

    private void Finish<T>(Promise<T> promise, string address)
        where T : class
    {
        try
        {
            promise.Resolve(Load<T>(address));
        }
        catch (Exception failure)
        {
            promise.Reject(failure);
        }
    }

    private object? Make(string address, Type kind)
    {
        try
        {
            return _catalog.Make(address, kind);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            var refusal = new AssetException(address, failure.Message, failure);
            // Pictures and sounds are kept once made; texts and sheets are read again, so that an edit counts at once.
            if (kind == typeof(Texture) || kind == typeof(SoundFile))
                _loaded[address] = refusal;
            throw refusal;
        }
    }
}
