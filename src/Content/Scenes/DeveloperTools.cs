using Windsock.Content.Island;

namespace Windsock.Content.Scenes;

/// <summary>
/// The developer's switches over the world: cheap and costly looks of the terrain, the water and a building. They live
/// under one object that is shown only while the debug switch is on.
/// </summary>
public static class DeveloperTools
{
    public static void AddTo(SceneObject scene, IslandScene island)
    {
        SceneObject tools = scene.Child("Developer tools");
        tools.Add(new ActiveInDebug());
        tools.Add(new FallBackManager());
        tools.Child("Materials").Add(new DebugMaterial
        {
            t = island.Terrain,
            water = island.WaterContainer,
            building = Building(island.Root),
        });
    }

    private static SceneObject Building(SceneObject island)
    {
        MeshRenderer[] large = [.. island.FindAllBelow<MeshRenderer>(includeHidden: true).Where(part => part.Owner.Layer == Layers.LargeObjects)];
        return (large.FirstOrDefault(part => part.Owner.Name.Contains("Hangar", StringComparison.Ordinal)) ?? large.First()).Owner;
    }
}
