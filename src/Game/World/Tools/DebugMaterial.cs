namespace Windsock.Game.World;

/// <summary>A developer's tool: three buttons that switch the terrain, the water and a building between a costly and a cheap look.</summary>
public sealed class DebugMaterial : Component
{
    private const float Width = 100f;
    private const float Height = 70f;

    public Terrain t = null!;
    public bool low_t;
    public SceneObject water = null!;
    public bool low_water;
    public SceneObject building = null!;
    public bool low_building;

    protected override void OnFirstFrame()
    {
        SceneObject canvas = DeveloperButtons.Canvas(this);
        float unit = Config.WidthRatio, x = App.Display.Width / 2f;
        DeveloperButtons.Add(canvas, "Terrain", new Rect(x, 0f, Width * unit, Height * unit), FlipTerrain);
        DeveloperButtons.Add(canvas, "Water", new Rect(x, Height * unit, Width * unit, Height * unit), FlipWater);
        DeveloperButtons.Add(canvas, "Water", new Rect(x, 2f * Height * unit, Width * unit, Height * unit), FlipBuilding);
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
