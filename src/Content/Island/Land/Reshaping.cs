namespace Windsock.Content.Island.Land;

/// <summary>Ways to rewrite a grid of heights, or of any other quantity spread over the map.</summary>
internal static class Reshaping
{
    extension(HeightMap grid)
    {
        /// <summary>Gives every grid point the value that follows from its place and its present value.</summary>
        public void Reshape(Func<Vector2, float, float> change) =>
            grid.Reshape(new Vector2(-grid.Size), new Vector2(grid.Size), change);

        /// <summary>Changes at least the points within the margin of the area.</summary>
        public void Reshape(Area area, float margin, Func<Vector2, float, float> change)
        {
            Vector2[] corners = [.. area.Grown(margin).Corners.Select(corner => corner.XZ)];
            grid.Reshape(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max), change);
        }

        public void Reshape(Vector2 min, Vector2 max, Func<Vector2, float, float> change)
        {
            int west = grid.IndexAt(min.X), east = grid.IndexAt(max.X);
            Parallel.For(grid.IndexAt(min.Y), grid.IndexAt(max.Y) + 1, row =>
            {
                for (int column = west; column <= east; column++)
                    grid[column, row] = change(new Vector2(grid.Coordinate(column), grid.Coordinate(row)), grid[column, row]);
            });
        }

        /// <summary>The column nearest to an x, or the row nearest to a z.</summary>
        public int IndexAt(float coordinate) =>
            Math.Clamp((int)MathF.Round((coordinate + grid.Size / 2f) / grid.CellSize), 0, grid.Cells);

        public float At(Vector2 point) => grid.HeightAt(point.X, point.Y);
    }

    /// <summary>A costly, smooth quantity worked out once on a coarse grid.</summary>
    public static Lazy<HeightMap> Tabulated(int cells, Func<Vector2, float> quantity) => new(() =>
    {
        var grid = new HeightMap(Landmarks.MapSize, cells);
        grid.Reshape((point, _) => quantity(point));
        return grid;
    });

    /// <summary>
    /// The lesser of two heights, with the crease between them rounded off over <paramref name="softness"/> metres.
    /// </summary>
    public static float SoftMin(float a, float b, float softness)
    {
        float overlap = MathF.Max(softness - MathF.Abs(a - b), 0f) / softness;
        return MathF.Min(a, b) - overlap * overlap * softness / 4f;
    }
}
