/*
 * Plants the map by walking a jittered grid and keeping the spots where something may grow. Woods
 * and Meadows each hand Scatter a chooser, which returns the mesh to plant or null for none, and
 * the result comes back grouped by mesh for instanced drawing. Trees also get simple collision
 * meshes, built per map tile, while tufts get no collider. The rolls are taken from the Site one
 * after another, so adding, removing or reordering one changes the plants that follow.
 */
using Windsock.Content.Island.Kit;
using Windsock.Content.Island.Land;

namespace Windsock.Content.Island.Places;

/// <summary>The wild trees and the tufts of the meadows, drawn as instances.</summary>
internal static class Vegetation
{
    private const float TreeSpacing = 27f, TuftSpacing = 17f, FarDistance = 260f, LoneTreeShare = 0.012f;
    private const float ColliderTile = 400f, TrunkHeight = 8f, TuftDistance = 260f;

    public static Site Woods()
    {
        var site = new Site("Woods");
        ILookup<Mesh, Instance> trees = Scatter(site, TreeSpacing, spot => TreeAt(spot, site.Roll(0f, 1f)));
        foreach (IGrouping<Mesh, Instance> kind in trees)
        {
            Instance[] instances = [.. kind];
            // Kinds without a far model, such as palms and cacti, keep their own mesh beyond
            // FarDistance.
            Mesh far = kind.Key == Trees.Pine ? Trees.FarPine : kind.Key == Trees.Broadleaf ? Trees.FarBroadleaf : kind.Key;
            site.Prop("Trees", Vector3.Zero, prop => prop.Add(
                new InstancedRenderer(kind.Key, instances) { Kind = InstanceKind.Tree, Farther = [new(FarDistance, far)] }));
        }

        // Rounding puts tile borders halfway between multiples of 400 m: x = 590 gives 1.475 and
        // tile 1, x = 610 gives 1.525 and tile 2. A tile's trees share one mesh, whatever their
        // kind.
        foreach (var stand in trees.SelectMany(kind => kind).GroupBy(tree => Vector2.Round(tree.Position.XZ / ColliderTile)))
        {
            Mesh trunks = Trunks(stand);
            site.Prop("Trunks", Vector3.Zero, prop =>
            {
                prop.Layer = Layers.LargeObjects;
                prop.Add(new MeshCollider(trunks));
            });
        }

        return site;
    }

    public static Site Meadows()
    {
        var site = new Site("Meadows");
        // Green blades belong to the meadows: on the red sand of the badlands they read as litter.
        Instance[] tufts = [.. Scatter(site, TuftSpacing, spot =>
            spot.Y < 200f && Badlands.Aridity(spot.XZ) < 0.5f && site.Dice.Next(2) == 0 ? Trees.Tuft : null)[Trees.Tuft]];
        // A lookup yields an empty sequence for a missing key, so a map without tufts gives an
        // empty array here and not an exception.
        site.Prop("Tufts", Vector3.Zero, prop => prop.Add(
            new InstancedRenderer(Trees.Tuft, tufts) { Kind = InstanceKind.GroundDetail, MaxDistance = TuftDistance }));
        return site;
    }

    /// <summary>What is solid of a tree: two crossed, narrow triangles.</summary>
    private static Mesh Trunks(IEnumerable<Instance> trees) => MeshBuilder.Make(mesh =>
    {
        foreach (Instance tree in trees)
        {
            // Only the height follows the scale: 0.85 to 1.45 gives 6.8 to 11.6 m, while the base
            // stays 1.4 m wide.
            Vector3 top = tree.Position + Vector3.Up * TrunkHeight * tree.Scale;
            mesh.Triangle(tree.Position + Vector3.Left * 0.7f, top, tree.Position + Vector3.Right * 0.7f, Color.White);
            mesh.Triangle(tree.Position + Vector3.Back * 0.7f, top, tree.Position + Vector3.Forward * 0.7f, Color.White);
        }
    });

    private static Mesh? TreeAt(Vector3 spot, float luck)
    {
        if (Badlands.Aridity(spot.XZ) > 0.2f)
            return luck < 0.07f ? Trees.Cactus : null;
        // This branch returns in either case, so low ground with Z of -2400 or more stays bare,
        // however dense the woods there.
        if (spot.Y < 7f || spot.Z < -3300f)
            return spot.Z < -2400f && luck < 0.2f ? Trees.Palm : null;
        // The cover acts as a probability, with a floor of 1.2 % that leaves lone trees in open
        // country.
        if (spot.Y > 330f || luck > MathF.Max(Cover.Woods(spot.XZ, spot.Y), LoneTreeShare))
            return null;
        // The same roll also picks the kind, which blends the border: at Z = 2000 a roll above
        // 0.444 gives a pine, and below Z = 1500 only height does.
        return spot.Z + luck * 900f > 2400f || spot.Y > 110f ? Trees.Pine : Trees.Broadleaf;
    }

    /// <summary>Offers a jittered grid of spots on dry, open, not too steep ground to the chooser.</summary>
    private static ILookup<Mesh, Instance> Scatter(Site site, float spacing, Func<Vector3, Mesh?> choose)
    {
        const float Half = Landmarks.MapSize / 2f;
        List<(Mesh Kind, Instance Instance)> plants = [];
        for (float z = -Half; z < Half; z += spacing)
        {
            for (float x = -Half; x < Half; x += spacing)
            {
                // The jitter only adds, by up to a whole cell, so each spot stays in its own
                // square but neighbours may stand close together.
                Vector3 spot = IslandGround.On(x + site.Roll(0f, spacing), z + site.Roll(0f, spacing));
                bool isFree = spot.Y > IslandGround.WaterLevelAt(spot.XZ) + 2.2f && Cover.OpenGround(spot.XZ) > 20f
                    && IslandGround.SlopeAt(spot.XZ) < 0.7f && Landmarks.Quay.DistanceTo(spot.XZ) > 10f
                        && !Cleared.IsNearRoad(spot.XZ);
                // The chooser runs only for free spots, so its own rolls are drawn only there.
                if (!isFree || choose(spot) is not { } kind)
                    continue;
                var tint = new Color(site.Roll(0.75f, 1f), site.Roll(0.85f, 1f), site.Roll(0.7f, 1f));
                plants.Add((kind, new Instance(spot, site.Roll(0f, 360f), site.Roll(0.85f, 1.45f), tint.Packed)));
            }
        }

        return plants.ToLookup(plant => plant.Kind, plant => plant.Instance);
    }
}
