/*
 * A lookup makes a missing value and stamps its entry with the current frame, which EndFrame
 * advances. The cache owns its values, so callers must neither dispose of them nor keep them past
 * a sweep.
 */
namespace Quayside.Platform;

/// <summary>Keeps things that are costly to make for as long as they are drawn, and disposes of them some frames later.</summary>
internal sealed class PaintCache<TKey, TValue>(int framesKept, Func<TKey, TValue> make) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, long UsedAt)> _entries = [];
    private long _frame;

    public int Count => _entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            var value = _entries.TryGetValue(key, out var entry) ? entry.Value : make(key);
            _entries[key] = (value, _frame);
            return value;
        }
    }

    public void Drop(TKey key)
    {
        if (_entries.Remove(key, out var entry))
            entry.Value.Dispose();
    }

    public void EndFrame()
    {
        // With 30 frames kept, the sweep at frame 60 drops what was last used at 29 or before; a
        // value last used at 30 stays until 90.
        if (++_frame % framesKept == 0)
            DropUnusedSince(_frame - framesKept);
    }

    public void Dispose() => DropUnusedSince(long.MaxValue);

    private void DropUnusedSince(long frame)
    {
        foreach (var (key, (value, usedAt)) in _entries)
        {
            if (usedAt >= frame)
                continue;
            _entries.Remove(key);
            value.Dispose();
        }
    }
}
