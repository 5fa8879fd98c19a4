namespace Windsock.Game.World;

/// <summary>Sizes a sky dome to fit inside the camera's far plane.</summary>
public sealed class SphereSkySize : Component
{
    public float CameraFar = 800f;

    protected override void OnFirstFrame() => Owner.LocalScale = new Vector3(1f, 0.85f, 1f) * CameraFar / MathF.Sqrt(2f);
}
