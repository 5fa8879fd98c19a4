namespace Windsock.Game.World;

/// <summary>A developer's tool: fits the terrain of its own object onto the geometry below it.</summary>
public sealed class TerrainFitter : Component
{
    public int LayerToFit;

    /// <summary>How far the fitted ground lies above the geometry, in metres.</summary>
    public float HeightOffset;

    public void Go()
    {
        if (Owner.Find<Terrain>() is not { } terrain)
        {
            Log.Warning("The selection isn't a terrain");
            return;
        }

        TerrainFitting.Fit(terrain, LayerToFit, HeightOffset, (_, _) => true);
    }
}
