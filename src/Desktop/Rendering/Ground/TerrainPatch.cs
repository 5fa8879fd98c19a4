namespace Windsock.Desktop.Rendering.Ground;

/// <summary>
/// A square of the terrain's quadtree. Every patch is the same small grid, spanning twice the ground of its children.
/// A skirt hangs from its rim to hide the gaps against coarser neighbours.
/// </summary>
internal sealed class TerrainPatch
{
    public const int Cells = 16;
    public const int VertexCount = Points * Points + 4 * Cells;

    private const int Points = Cells + 1;

    private readonly HeightMap _map;
    private readonly int _column;
    private readonly int _row;
    private readonly int _step;
    private float _skirt;

    private TerrainPatch(HeightMap map, int column, int row, int step)
    {
        (_map, _column, _row, _step) = (map, column, row, step);
        Children = step == 1 ? [] : [.. Split()];
        Bounds = step == 1
            ? MeasureBounds()
            : Children.Aggregate(Children[0].Bounds, (all, child) => all.Including(child.Bounds.Min).Including(child.Bounds.Max));
        if (step == 1)
            return;

        float finer = Children.Max(child => child.Error);
        Error = MathF.Max(finer, MeasureDeviation() + finer / 2f);
    }

    /// <summary>The triangles of any patch, over the vertices of <see cref="WriteVertices"/>.</summary>
    public static int[] Indices { get; } = [.. SurfaceIndices(), .. SkirtIndices()];

    public TerrainPatch[] Children { get; }

    /// <summary>In the terrain's own space.</summary>
    public Bounds Bounds { get; }

    /// <summary>About how far, in metres, this patch strays from the true ground at worst.</summary>
    public float Error { get; }

    public static TerrainPatch Root(HeightMap map)
    {
        int span = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(map.Cells, Cells));
        var root = new TerrainPatch(map, 0, 0, span / Cells);
        root.HangSkirts(root.Error);
        return root;
    }

    public void WriteVertices(Span<Vector3> vertices)
    {
        for (int i = 0; i < Points * Points; i++)
            vertices[i] = PointAt(i % Points * _step, i / Points * _step);
        for (int i = 0; i < 4 * Cells; i++)
            vertices[Points * Points + i] = vertices[RimPoint(i)] + Vector3.Down * _skirt;
    }

    /// <summary>The rim's points in order, anticlockwise from above, starting in the south-west.</summary>
    private static int RimPoint(int index) => (index / Cells % 4, index % Cells) switch
    {
        (0, var along) => along,
        (1, var along) => along * Points + Cells,
        (2, var along) => Cells * Points + Cells - along,
        (_, var along) => (Cells - along) * Points,
    };

    private static IEnumerable<int> SurfaceIndices() =>
        from cell in Enumerable.Range(0, Cells * Cells)
        from corner in (int[])[0, Points, Points + 1, 0, Points + 1, 1]
        select cell / Cells * Points + cell % Cells + corner;

    private static IEnumerable<int> SkirtIndices() =>
        from i in Enumerable.Range(0, 4 * Cells)
        let low = Points * Points + i
        let nextLow = Points * Points + (i + 1) % (4 * Cells)
        from index in (int[])[low, RimPoint(i), RimPoint(i + 1), low, RimPoint(i + 1), nextLow]
        select index;

    private void HangSkirts(float coarserError)
    {
        _skirt = 2f * coarserError + _step * _map.CellSize * 0.2f;
        foreach (TerrainPatch child in Children)
            child.HangSkirts(Error);
    }

    private IEnumerable<TerrainPatch> Split() =>
        from row in (int[])[_row, _row + _step * Cells / 2]
        from column in (int[])[_column, _column + _step * Cells / 2]
        where row < _map.Cells && column < _map.Cells
        select new TerrainPatch(_map, column, row, _step / 2);

    private Vector3 PointAt(int columns, int rows)
    {
        int column = Math.Min(_column + columns, _map.Cells);
        int row = Math.Min(_row + rows, _map.Cells);
        return new Vector3(_map.Coordinate(column), _map[column, row], _map.Coordinate(row));
    }

    private Bounds MeasureBounds()
    {
        var bounds = new Bounds(PointAt(0, 0), PointAt(0, 0));
        for (int i = 1; i < Points * Points; i++)
            bounds = bounds.Including(PointAt(i % Points, i / Points));
        return bounds;
    }

    /// <summary>Each point that only the children have lies midway along an edge or a diagonal of this patch.</summary>
    private float MeasureDeviation()
    {
        int half = _step / 2;
        float worst = 0f;
        for (int row = 0; row <= 2 * Cells; row++)
        {
            for (int column = 0; column <= 2 * Cells; column++)
            {
                float before = PointAt((column - column % 2) * half, (row - row % 2) * half).Y;
                float after = PointAt((column + column % 2) * half, (row + row % 2) * half).Y;
                worst = MathF.Max(worst, MathF.Abs(PointAt(column * half, row * half).Y - (before + after) / 2f));
            }
        }

        return worst;
    }
}
