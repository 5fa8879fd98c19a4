namespace Windsock.Game.World;

/// <summary>A developer's tool: the main camera draws layer 9 out to 1,000 m and every other layer to its far plane.</summary>
public sealed class CullingLayerTest : Component
{
    private const int TestedLayer = 9;
    private const float TestedDistance = 1000f;

    protected override void OnFirstFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        Array.Clear(camera.LayerCullDistances);
        camera.LayerCullDistances[TestedLayer] = TestedDistance;
    }
}
