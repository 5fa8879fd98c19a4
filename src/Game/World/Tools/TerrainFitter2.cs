namespace Windsock.Game.World;

/// <summary>
/// A developer's tool: fits a terrain onto the geometry below it within a square brush about its own place, when asked or
/// on the O key.
/// </summary>
public sealed class TerrainFitter2 : Component
{
    public Terrain? terrain;
    public int LayerToFit;
    public float HeightOffset;

    /// <summary>How far the brush reaches along x and along z, in metres; a sample exactly on its edge is inside.</summary>
    public float BrushSize;

    public void Go()
    {
        if (terrain is null)
        {
            Log.Error("The selection isn't a terrain");
            return;
        }

        Vector2 centre = Owner.Position.XZ;
        TerrainFitting.Fit(terrain, LayerToFit, HeightOffset,
            (x, z) => MathF.Abs(x - centre.X) <= BrushSize && MathF.Abs(z - centre.Y) <= BrushSize);
    }

    protected override void OnUpdate()
    {
        if (Keys.WasPressed(Key.O))
            Go();
    }
}
