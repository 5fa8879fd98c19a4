using Windsock.Content.Island.Kit;
using Windsock.Content.Island.Land;
using Windsock.Content.Island.Places;

namespace Windsock.Content.Island;

/// <summary>Puts the island into a scene. Its meshes are made once and shared by every scene after.</summary>
public static class IslandBuilder
{
    /// <summary>How far from the middle the invisible walls stand, and how far the sea can be landed on.</summary>
    public const float Limit = 6500f;

    private const float WaterDepth = 40f, Ceiling = 6000f, WallThickness = 200f;

    private static readonly Material LakeWater = new() { Shading = Shading.Water };

    private static readonly Lazy<Site[]> Sites = new(() =>
    {
        _ = (IslandGround.Heights, Cover.OpenGround(Vector2.Zero));
        return [.. PlaceList.All.AsParallel().AsOrdered().Select(plan => plan().Finished())];
    });

    /// <summary>Does the slow part ahead of <see cref="Build"/>. Safe on any thread.</summary>
    public static void Prepare() => _ = Sites.Value;

    public static IslandScene Build(SceneObject parent)
    {
        SceneObject root = parent.Child("Island");
        SceneObject ground = root.Child("Terrain");
        ground.Layer = Layers.Roads;
        Terrain terrain = ground.Add(new Terrain(IslandGround.Heights, GroundPaint.Texture));
        ground.Add(new TerrainCollider(IslandGround.Heights));
        foreach (Site site in Sites.Value)
            site.AddTo(root);
        AddEdge(root.Child("Edge of the world"));
        return new IslandScene(root, terrain, AddWater(root));
    }

    private static SceneObject AddWater(SceneObject root)
    {
        SceneObject water = root.Child("Water");
        water.Layer = Layers.Water;
        water.Child("Sea").Add(new Sea());
        water.Model("Lake", MeshBuilder.Make(mesh => mesh.Polygon(Waters.LakeBasin.Corners, Color.White, Vector3.Up)), LakeWater);

        // The sea's box runs under the land, where nothing that stands on the ground can reach it.
        foreach (Area surface in new[] { new Area(Vector3.Zero, new Vector2(2f * Limit)), Waters.LakeBasin })
            Block.Under(surface, WaterDepth).AddTo(water);
        return water;
    }

    /// <summary>Walls that end the flight of whatever reaches them.</summary>
    private static void AddEdge(SceneObject edge)
    {
        for (int heading = 0; heading < 360; heading += 90)
        {
            Vector3 centre = Vector3.FromBearing(heading) * (Limit + WallThickness / 2f);
            var wall = new Block(centre, new Vector3(2f * Limit, 2f * Ceiling, WallThickness), Quaternion.FromHeading(heading));
            wall.AddTo(edge).Add(new FailMissionBox());
        }
    }
}
