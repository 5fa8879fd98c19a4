/*
 * Keeps items and their keys in two parallel lists, which must grow and empty together.
 */
using System.Runtime.InteropServices;

namespace Windsock.Desktop.Rendering.Culling;

/// <summary>Draws that wait to be made in the order of their keys.</summary>
internal sealed class DrawQueue
{
    private readonly List<DrawItem> _items = [];
    private readonly List<float> _keys = [];

    public void Add(in DrawItem item, float key = 0f)
    {
        _items.Add(item);
        _keys.Add(key);
    }

    public void Clear()
    {
        _items.Clear();
        _keys.Clear();
    }

    public ReadOnlySpan<DrawItem> Sorted()
    {
        // Sorts keys ascending and moves the items with them; the returned span is valid only
        // until the next Add or Clear.
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_items));
        return CollectionsMarshal.AsSpan(_items);
    }
}
