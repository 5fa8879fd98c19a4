using Windsock.Content.Island.Land;

namespace Windsock.Content.Island;

/// <summary>The finished ground. It is shaped once, when it is first asked for, on any thread.</summary>
public static class IslandGround
{
    private const int Cells = 1024;

    private static readonly Lazy<HeightMap> Shaped = new(Shape);

    public static HeightMap Heights => Shaped.Value;

    /// <summary>The height of the land or the sea bed.</summary>
    public static float HeightAt(float x, float z) => Heights.HeightAt(x, z);

    public static float HeightAt(Vector2 point) => Heights.HeightAt(point.X, point.Y);

    /// <summary>The point on the land or the sea bed.</summary>
    public static Vector3 On(Vector2 point) => point.AtHeight(HeightAt(point));

    public static Vector3 On(float x, float z) => On(new Vector2(x, z));

    /// <summary>The level that water would have here: the lake's round the lake, else the sea's.</summary>
    public static float WaterLevelAt(Vector2 point) => Waters.LakeBasin.Contains(point) ? Landmarks.Lake.Centre.Y : 0f;

    /// <summary>The point that far above the land or the water, whichever is on top.</summary>
    public static Vector3 Above(float x, float z, float clearance) =>
        new(x, MathF.Max(HeightAt(x, z), WaterLevelAt(new Vector2(x, z))) + clearance, z);

    /// <summary>0 on level ground, 1 at 45 degrees.</summary>
    public static float SlopeAt(Vector2 point)
    {
        Vector3 normal = Heights.NormalAt(point.X, point.Y);
        return normal.XZ.Length() / normal.Y;
    }

    private static HeightMap Shape()
    {
        // Fills the coarse tables first: inside the parallel loop, every other thread would stand and wait for them.
        _ = Relief.HeightAt(Vector2.Zero);
        var heights = new HeightMap(Landmarks.MapSize, Cells);
        heights.Reshape((point, _) => Relief.HeightAt(point));
        Badlands.Raise(heights);
        Earthworks.ClearApproaches(heights);
        Earthworks.LevelSites(heights);
        Waters.Carve(heights);
        RoadGrading.Cut(heights);
        return heights;
    }
}
