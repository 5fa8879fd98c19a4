using Windsock.Content.Island;

namespace Windsock.Content.Scenes;

/// <summary>
/// The developer's switches over the world: cheap and costly looks of the terrain, the water and a building, smoke on the
/// driven car's rear wheels, and a brush that fits the terrain onto the paving below it. They live under one object that is
/// shown only while the debug switch is on; the whole-terrain fitter, which nothing runs on its own, stays on the terrain.
/// </summary>
public static class DeveloperTools
{
    /// <summary>Where the brush stands, on the emergency runway, and its radius in metres.</summary>
    private static readonly Vector3 BrushPlace = new(100f, 0f, -400f);

    private const float BrushSize = 40f;

    /// <summary>The developer column on the right, below the mini-map and the "Generate Map" button, clear of every control.</summary>
    private const float ColumnTop = 262f;

    private const float ButtonHeight = 56f;

    /// <summary>What the terrain is fitted onto: runways, aprons and decks, not the terrain's own collider, which the fit turns off.</summary>
    private static readonly int Paving = Layers.Mask(Layers.Roads);

    public static void AddTo(SceneObject scene, IslandScene island)
    {
        SceneObject tools = scene.Child("Developer tools");
        tools.Add(new ActiveInDebug());
        tools.Add(new FallBackManager());
        tools.Child("Materials").Add(new DebugMaterial
        {
            ButtonTop = ColumnTop,
            t = island.Terrain,
            water = island.WaterContainer,
            building = Building(island.Root),
        });
        // Below the three material buttons.
        tools.Child("Smoke").Add(new DebugSmoke { ButtonTop = ColumnTop + 3f * ButtonHeight });
        tools.Child("Terrain brush", BrushPlace).Add(new TerrainFitter2
        {
            terrain = island.Terrain,
            LayerToFit = Paving,
            BrushSize = BrushSize,
        });
        island.Terrain.Owner.Add(new TerrainFitter { LayerToFit = Paving });
    }

    private static SceneObject Building(SceneObject island)
    {
        MeshRenderer[] large = [.. island.FindAllBelow<MeshRenderer>(includeHidden: true).Where(part => part.Owner.Layer == Layers.LargeObjects)];
        return (large.FirstOrDefault(part => part.Owner.Name.Contains("Hangar", StringComparison.Ordinal)) ?? large.First()).Owner;
    }
}
