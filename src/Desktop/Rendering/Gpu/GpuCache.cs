using System.Runtime.InteropServices;

namespace Windsock.Desktop.Rendering.Gpu;

/// <summary>
/// Keeps the device's copy of each thing that is drawn, and frees it once the thing has not been drawn for a while, unless
/// it is <paramref name="pinned"/>.
/// </summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, Func<TKey, bool>? pinned = null) : IGpuCache
    where TKey : class
{
    private readonly Dictionary<TKey, (TValue Value, bool Used)> _entries = new(ReferenceEqualityComparer.Instance);

    public int Count => _entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, key, out _);
            entry = (entry.Value ?? create(key), true);
            return entry.Value;
        }
    }

    public void Sweep()
    {
        foreach (var (key, (value, used)) in _entries)
        {
            if (used || pinned?.Invoke(key) == true)
                CollectionsMarshal.GetValueRefOrNullRef(_entries, key).Used = false;
            else if (_entries.Remove(key))
                (value as IDisposable)?.Dispose();
        }
    }

    public void Clear()
    {
        foreach (var (value, _) in _entries.Values)
            (value as IDisposable)?.Dispose();
        _entries.Clear();
    }
}
