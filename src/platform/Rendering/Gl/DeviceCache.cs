using System.Runtime.InteropServices;

namespace Quayside.Platform;

/// <summary>The device's copies of one kind of thing: each is made on first use, and freed when it has lain unused.</summary>
internal sealed class DeviceCache<TSource, TCopy>(Func<TSource, TCopy> make, Action<TSource>? beforeFreeing = null)
    where TSource : notnull
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, (TCopy Copy, bool Used)> _entries = [];

    public int Count => _entries.Count;

    public TCopy this[TSource source]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, source, out var known);
            entry = (known ? entry.Copy : make(source), Used: true);
            return entry.Copy;
        }
    }

    public void Free(TSource source)
    {
        if (_entries.Remove(source, out var entry))
            entry.Copy.Dispose();
    }

    /// <summary>Frees what has not been used since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (source, entry) in _entries)
        {
            CollectionsMarshal.GetValueRefOrNullRef(_entries, source).Used = false;
            if (entry.Used)
                continue;
            beforeFreeing?.Invoke(source);
            Free(source);
        }
    }
}
