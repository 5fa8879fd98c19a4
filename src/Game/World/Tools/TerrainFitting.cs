namespace Windsock.Game.World;

/// <summary>
/// Fits a terrain onto the geometry below it: every sample that a ray from high above meets geometry of the layers over
/// takes that height, raised by the offset. The terrain's own collider is off meanwhile, so that the rays pass through it.
/// </summary>
internal static class TerrainFitting
{
    private const float RayStart = 10000f;
    private const float RayLength = 15000f;

    /// <param name="touches">Whether a sample, by its world x and z, is one to fit.</param>
    public static void Fit(Terrain terrain, int layers, float heightOffset, Func<float, float, bool> touches)
    {
        Collider? collider = terrain.Owner.Find<Collider>();
        bool wasEnabled = collider?.Enabled ?? false;
        collider?.Enabled = false;
        try
        {
            HeightMap heights = terrain.Heights;
            Vector3 origin = terrain.Owner.Position;
            for (int row = 0; row <= heights.Cells; row++)
            {
                for (int column = 0; column <= heights.Cells; column++)
                {
                    float x = origin.X + heights.Coordinate(column), z = origin.Z + heights.Coordinate(row);
                    if (touches(x, z) && Casts.Ray(new Vector3(x, origin.Y + RayStart, z), Vector3.Down, out RayHit hit, RayLength, layers))
                        heights[column, row] = hit.Point.Y - (origin.Y - heightOffset);
                }
            }

            heights.MarkChanged();
        }
        finally
        {
            collider?.Enabled = wasEnabled;
        }
    }
}
