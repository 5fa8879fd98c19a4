namespace Windsock.Game.World;

/// <summary>Gives the main camera short cull distances for the object layers.</summary>
public sealed class CameraCulling : Component
{
    protected override void OnFirstFrame()
    {
        if (Camera.Main?.LayerCullDistances is not { } distances)
            return;
        Array.Clear(distances);
        (distances[Layers.LargeObjects], distances[Layers.MediumObjects], distances[Layers.Parking]) = (100f, 200f, 400f);
    }
}
