namespace Windsock.Platform.Graphics;

/// <summary>
/// A square grid of heights in metres, centred on the origin. Each cell is two triangles that share the diagonal from its
/// south-west to its north-east corner.
/// </summary>
/// <param name="size">The length of a side in metres.</param>
/// <param name="cells">Cells along a side; there is one more point than that.</param>
public sealed class HeightMap(float size, int cells)
{
    private readonly float[] _heights = new float[(cells + 1) * (cells + 1)];

    public float Size => size;
    public int Cells => cells;
    public float CellSize { get; } = size / cells;

    /// <summary>Rises with every <see cref="MarkChanged"/>.</summary>
    public int Version { get; private set; }

    /// <summary>The height of the grid point in that column (eastwards) and row (northwards).</summary>
    public ref float this[int column, int row] => ref _heights[row * (cells + 1) + column];

    /// <summary>Every height, row by row from the south.</summary>
    public ReadOnlySpan<float> All => _heights;

    /// <summary>The x of a column, or the z of a row.</summary>
    public float Coordinate(int index) => index * CellSize - size / 2f;

    /// <summary>Call after changing heights that are already in a scene.</summary>
    public void MarkChanged() => Version++;

    /// <summary>The surface's height; beyond the edge it goes on as at the edge.</summary>
    public float HeightAt(float x, float z) => Surface(x, z).Height;

    public Vector3 NormalAt(float x, float z)
    {
        Vector2 rise = Surface(x, z).Rise;
        return Vector3.Normalize(new Vector3(-rise.X, CellSize, -rise.Y));
    }

    private (float Height, Vector2 Rise) Surface(float x, float z)
    {
        float u = Math.Clamp((x + size / 2f) / CellSize, 0f, cells);
        float v = Math.Clamp((z + size / 2f) / CellSize, 0f, cells);
        int column = Math.Min((int)u, cells - 1);
        int row = Math.Min((int)v, cells - 1);
        var within = new Vector2(u - column, v - row);
        float southWest = this[column, row];
        float northEast = this[column + 1, row + 1];
        Vector2 rise = within.X >= within.Y
            ? new(this[column + 1, row] - southWest, northEast - this[column + 1, row])
            : new(northEast - this[column, row + 1], this[column, row + 1] - southWest);
        return (southWest + Vector2.Dot(rise, within), rise);
    }
}
