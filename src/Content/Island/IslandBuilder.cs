using Windsock.Content.Island.Kit;
using Windsock.Content.Island.Land;
using Windsock.Content.Island.Places;

namespace Windsock.Content.Island;

/// <summary>Puts the island into a scene. Its meshes are made once and shared by every scene after.</summary>
public static class IslandBuilder
{
    /// <summary>How far from the middle the invisible walls stand, and how far the sea can be landed on.</summary>
    public const float Limit = 6500f;

    /// <summary>The height of the invisible roof, well over the clouds and the highest peak.</summary>
    public const float Ceiling = 4000f;

    /// <summary>How far inside the walls the push back towards the island begins.</summary>
    public const float PushBand = 500f;

    private const float WaterDepth = 40f, WallThickness = 200f, PushForce = 6f;

    private static readonly Material LakeWater = new() { Shading = Shading.Water };

    private static readonly Lazy<Site[]> Sites = new(() =>
    {
        // The ground's shape and the open ground round the sites do not depend on each other.
        Parallel.Invoke(() => _ = IslandGround.Heights, () => _ = Cover.OpenGround(Vector2.Zero));
        Site[] sites = [];
        Parallel.Invoke(
            () => sites = [.. PlaceList.All.AsParallel().AsOrdered().Select(plan => plan().Finished())],
            () =>
            {
                _ = GroundPaint.Texture.Pixels;
                _ = MapPicture.Texture.Pixels;
            });
        return sites;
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
        water.Model("Lake", MeshBuilder.Make(mesh => mesh.Polygon(Waters.LakeBasin.Corners, Color.White, Vector3.Up)), LakeWater)
            .Add(new TextureAnimatorLac { Speed = new Vector2(0.2f, 0f), Amplitude = new Vector2(0.5f, 0f), frameSkip = 2 });

        // The sea's box runs under the land, where nothing that stands on the ground can reach it.
        foreach (Area surface in new[] { new Area(Vector3.Zero, new Vector2(2f * Limit)), Waters.LakeBasin })
            Block.Under(surface, WaterDepth).AddTo(water);
        return water;
    }

    /// <summary>
    /// A band that turns vehicles back, then walls and a roof that end the flight of whatever reaches them. The walls reach
    /// past each other at the corners and from under the sea bed to the roof, so nothing leaves the world.
    /// </summary>
    public static void AddEdge(SceneObject edge)
    {
        float reach = 2f * (Limit + WallThickness), height = Ceiling + WaterDepth + WallThickness;
        for (int heading = 0; heading < 360; heading += 90)
        {
            Vector3 outwards = Vector3.FromBearing(heading);
            var rotation = Quaternion.FromHeading(heading);
            var wall = new Block(outwards * (Limit + WallThickness / 2f) + Vector3.Up * (height / 2f - WaterDepth - WallThickness),
                new Vector3(reach, height, WallThickness), rotation);
            wall.AddTo(edge).Add(new FailMissionBox());

            SceneObject band = edge.Child("Push back", outwards * (Limit - PushBand / 2f) + Vector3.Up * (Ceiling / 2f));
            band.LocalRotation = rotation;
            band.Add(new BoxCollider { Size = new Vector3(2f * Limit, Ceiling + 2f * WaterDepth, PushBand), IsTrigger = true });
            band.Add(new RepousseLimite { X = -(int)MathF.Round(outwards.X), Z = -(int)MathF.Round(outwards.Z), force = PushForce });
        }

        new Block(Vector3.Up * (Ceiling + WallThickness / 2f), new Vector3(reach, WallThickness, reach), Quaternion.Identity)
            .AddTo(edge).Add(new FailMissionBox());
    }
}
