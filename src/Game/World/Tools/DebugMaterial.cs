namespace Windsock.Game.World;

/// <summary>
/// A developer's tool: three buttons in a column that switch the terrain, the water and a building between a costly and a
/// cheap look.
/// </summary>
public sealed class DebugMaterial : Component
{
    private const float Width = 100f;
    private const float Height = 56f;

    /// <summary>How far below the window's top edge the column starts, in pixels of a window 1,280 wide.</summary>
    public float ButtonTop;

    public Terrain t = null!;
    public bool low_t;
    public SceneObject water = null!;
    public bool low_water;
    public SceneObject building = null!;
    public bool low_building;

    protected override void OnFirstFrame()
    {
        SceneObject canvas = DeveloperButtons.Canvas(this);
        Vector2 size = new(Width, Height);
        DeveloperButtons.Add(canvas, "Terrain", ButtonTop, size, FlipTerrain);
        DeveloperButtons.Add(canvas, "Water", ButtonTop + Height, size, FlipWater);
        DeveloperButtons.Add(canvas, "Water", ButtonTop + 2f * Height, size, FlipBuilding);
    }

    /// <summary>The costly terrain look is the one with the fine grain close up; the cheap one shows only its picture.</summary>
    private void FlipTerrain()
    {
        low_t = !low_t;
        t.ShowsGrain = low_t;
    }

    private void FlipWater()
    {
        low_water = !low_water;
        water.Active = low_water;
    }

    /// <summary>The costly look of a building has the sun's highlight and the cheap one has none.</summary>
    private void FlipBuilding()
    {
        low_building = !low_building;
        if (building.Find<MeshRenderer>() is { } renderer)
            renderer.Material = renderer.Material with { Gloss = low_building ? 0.5f : 0f };
    }
}
