/*
 * Turns a height map into a texture of slopes, a texture of heights and a quadtree of patches.
 * Refreshed rebuilds all three when the map's version changes. The processor's work is spread over
 * threads, while the OpenGL calls stay on the calling one.
 */
using Silk.NET.OpenGL;
using Windsock.Desktop.Rendering.Gpu;

namespace Windsock.Desktop.Rendering.Ground;

/// <summary>What is derived from a height map for drawing it. Light comes from the slopes, so it does not change with detail.</summary>
internal sealed class GpuTerrain(GpuDevice device) : IDisposable
{
    private int _version = -1;

    public TerrainPatch Root { get; private set; } = null!;
    public GpuTexture Slopes { get; } = new(device);
    public GpuTexture Heights { get; } = new(device);

    public GpuTerrain Refreshed(HeightMap map)
    {
        if (_version != map.Version)
            Rebuild(map);
        _version = map.Version;
        return this;
    }

    public void Dispose()
    {
        Slopes.Dispose();
        Heights.Dispose();
    }

    private static uint SlopeAt(HeightMap map, int column, int row)
    {
        float east = map[Math.Min(column + 1, map.Cells), row] - map[Math.Max(column - 1, 0), row];
        float north = map[column, Math.Min(row + 1, map.Cells)] - map[column, Math.Max(row - 1, 0)];
        // The heights are compared across two cells, hence the doubled cell size. Flat ground
        // gives (0, 1, 0), stored as 0.5 and 0.5; the upward part is left out, as it follows from
        // the unit length.
        Vector3 normal = Vector3.Normalize(new Vector3(-east, 2f * map.CellSize, -north));
        return new Color(normal.X / 2f + 0.5f, normal.Z / 2f + 0.5f, 0f).Packed;
    }

    private void Rebuild(HeightMap map)
    {
        int points = map.Cells + 1;
        uint[] slopes = new uint[points * points];
        // The tree is built while the slopes are computed. Each row writes only its own stretch of
        // the array, so no lock is needed.
        Task<TerrainPatch> root = Task.Run(() => TerrainPatch.Root(map));
        Parallel.For(0, points, row =>
        {
            for (int column = 0; column < points; column++)
                slopes[row * points + column] = SlopeAt(map, column, row);
        });

        Slopes.Fill<uint>(points, points, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, slopes);
        Heights.Fill(points, points, InternalFormat.R32f, PixelFormat.Red, PixelType.Float, map.All);
        // This waits for the tree. If building it failed, the exception surfaces here, before the
        // version is recorded, so the next call rebuilds.
        Root = root.Result;
    }
}
