namespace Windsock.Platform.Ui;

/// <summary>
/// The half-planes that drawing is confined to. Cutting the triangles themselves lets a mask be round or turned.
/// </summary>
internal sealed class ClipStack
{
    private readonly List<(Vector2 Point, Vector2 Inward)> _planes = [];
    private UiVertex[] _front = new UiVertex[16];
    private UiVertex[] _back = new UiVertex[16];

    public int Count => _planes.Count;

    public void Add(Vector2 point, Vector2 inward) => _planes.Add((point, inward));

    /// <summary>Goes back to an earlier <see cref="Count"/>.</summary>
    public void Restore(int count) => _planes.RemoveRange(count, _planes.Count - count);

    /// <summary>What is left of a convex polygon; valid until the next call.</summary>
    public ReadOnlySpan<UiVertex> Cut(ReadOnlySpan<UiVertex> polygon)
    {
        foreach (var (point, inward) in _planes)
        {
            if (IsInside(polygon, point, inward))
                continue;

            (_front, _back) = (_back, _front);
            if (_front.Length < polygon.Length * 2)
                _front = new UiVertex[polygon.Length * 2];
            polygon = _front.AsSpan(0, Cut(polygon, point, inward, _front));
        }

        return polygon;
    }

    /// <summary>True when a convex shape with these corners lies wholly outside one of the half-planes.</summary>
    public bool Hides(ReadOnlySpan<Vector2> corners)
    {
        foreach (var (point, inward) in _planes)
        {
            bool isOutside = true;
            foreach (Vector2 corner in corners)
                isOutside &= Vector2.Dot(corner - point, inward) < 0f;
            if (isOutside)
                return true;
        }

        return false;
    }

    private static bool IsInside(ReadOnlySpan<UiVertex> polygon, Vector2 point, Vector2 inward)
    {
        foreach (ref readonly UiVertex vertex in polygon)
        {
            if (Vector2.Dot(vertex.Position - point, inward) < 0f)
                return false;
        }

        return true;
    }

    private static int Cut(ReadOnlySpan<UiVertex> polygon, Vector2 point, Vector2 inward, UiVertex[] result)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            float fromDepth = Vector2.Dot(from.Position - point, inward);
            float toDepth = Vector2.Dot(to.Position - point, inward);
            if (fromDepth >= 0f)
                result[count++] = from;
            if (fromDepth >= 0f == toDepth >= 0f)
                continue;

            float t = fromDepth / (fromDepth - toDepth);
            result[count++] =
                new UiVertex(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), from.Color);
        }

        return count;
    }
}
