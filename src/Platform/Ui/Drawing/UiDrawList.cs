/*
 * Collects clipped polygons as one vertex list, one index list and a list of batches, in the order
 * they are to be drawn. Clear starts a frame, after which each AddConvex extends the last batch or
 * opens another. The spans look straight into the lists, so they should be read after the frame is
 * complete.
 */
using System.Runtime.InteropServices;

namespace Windsock.Platform.Ui;

/// <summary>One frame of the interface as triangles, already clipped, to be alpha-blended in order.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<UiBatch> _batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
    }

    internal void AddConvex(ReadOnlySpan<UiVertex> polygon, Texture texture, float depth)
    {
        // Clipping can leave nothing of a polygon.
        if (polygon.Length < 3)
            return;
        // Merging with a batch before the last would change the blending order.
        if (_batches.Count == 0 || _batches[^1].Texture != texture || _batches[^1].Depth != depth)
            _batches.Add(new UiBatch(texture, _indices.Count, 0, depth));

        int first = _vertices.Count;
        _vertices.AddRange(polygon);
        // A fan from the first corner, which needs a convex shape: a quad gives 0, 1, 2 and 0, 2,
        // 3.
        for (int i = 2; i < polygon.Length; i++)
        {
            _indices.Add(first);
            _indices.Add(first + i - 1);
            _indices.Add(first + i);
        }

        _batches[^1] = _batches[^1] with { IndexCount = _indices.Count - _batches[^1].FirstIndex };
    }
}
