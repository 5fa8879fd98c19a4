using Windsock.Content.Island;
using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Scenes;

/// <summary>
/// The developer's switches over the world: cheap and costly looks of the terrain, the water and a building, smoke on the
/// driven car's rear wheels, a brush that fits the terrain onto the paving below it, and a button that merges the terrain
/// with the ground as it was built. They live under one object that is shown only while the debug switch is on; the
/// whole-terrain fitter, which nothing runs on its own, stays on the terrain.
/// </summary>
public static class DeveloperTools
{
    /// <summary>Where the brush stands, on the emergency runway, and how far it reaches on either axis, in metres.</summary>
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
        if (Config.DEBUG)
            AddMerger(tools, island.Terrain);
    }

    /// <summary>
    /// Merges the terrain with a copy of itself as it was built, so that the higher of the two wins: whatever a fit cut below
    /// the built ground comes back, and whatever it raised stays. The copy is made only in a developer's build.
    /// </summary>
    private static void AddMerger(SceneObject tools, Terrain ground)
    {
        HeightMap heights = ground.Heights, built = new(heights.Size, heights.Cells);
        for (int row = 0; row <= heights.Cells; row++)
        {
            for (int column = 0; column <= heights.Cells; column++)
                built[column, row] = heights[column, row];
        }

        SceneObject copy = tools.Child("Built ground");
        copy.Active = false;
        tools.Child("Terrain merger").Add(new TerrainMerger
        {
            TerrainOriginal = ground,
            TerrainMountains = copy.Add(new Terrain(built, ground.Colors)),
            TerrainOutput = ground,
            // Beside the smoke button, clear of the walking stick below the column.
            ButtonTop = ColumnTop + 3f * ButtonHeight,
        });
    }

    private static SceneObject Building(SceneObject island)
    {
        MeshRenderer[] large = [.. island.FindAllBelow<MeshRenderer>(includeHidden: true).Where(part => part.Owner.Layer == Layers.LargeObjects)];
        return (large.FirstOrDefault(part => part.Owner.Name.Contains("Hangar", StringComparison.Ordinal)) ?? large.First()).Owner;
    }
}
